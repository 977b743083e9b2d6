/*
 * Gathers text that has to match in more than one place: tags, wall and scene names, save keys and
 * resource paths. Nothing here runs; code that writes a value and code that looks for it stay in
 * step by using the same constant. String equality in C# is case-sensitive, so the mixed casing is
 * part of each value: "Boundary" and "boundary" would be two tags. Constants are copied into the
 * code that uses them, so a separately built assembly must be rebuilt after a change.
 */
namespace Ringfall.Game.Framework;

/// <summary>The names that parts of the game agree on.</summary>
public static class Const
{
    /// <summary>The best ship, and the last to unlock.</summary>
    public const SHIP_TYPE LAST_SHIP = SHIP_TYPE.NONE - 1;

    // Tags.
    public const string TAG_ENEMY = "enemy";
    public const string TAG_BOSS = "boss";
    public const string TAG_BOUNDARY = "Boundary";
    public const string TAG_PLAYER = "Player";
    public const string TAG_COIN = "Coin";
    public const string TAG_MAGNET = "MagnetField";
    public const string TAG_BULLET = "bullet";
    public const string DUMMY_GRAVITY = "DummyGravity";
    public const string WALL_LEFT = "wall left";
    public const string WALL_RIGHT = "wall right";
    public const string WALL_BOTTOM = "wall bottom";
    public const string HEALING_AREA = "healing area";

    // Scenes.
    public const string SCENE_HOME = "Home";
    public const string SCENE_GAME = "Game";
    public const string SCENE_UPGRADE = "Upgrade";
    public const string SCENE_LEADERBOARD = "Leaderboard";

    // Keys of the save file.
    public const string SELECTED_SHIP = "selected_ship";
    public const string GOLD = "gold";
    public const string RANK = "rank";
    public const string MISSION = "mission";
    public const string LAST_MISSION = "last_mission";
    public const string RETRY = "retry";
    public const string BEST_SCORE = "best_score";
    public const string QUEST = "quest";
    /// <summary>
    /// The stored key is longer than the constant's name, so search a save file by the value.
    /// Renaming the constant is harmless; changing the value leaves progress under the old key
    /// unread.
    /// </summary>
    public const string DAILY_QUEST = "daily_quest_current";
    public const string ACHIEVEMENT = "achievement1";
    public const string VERSION = "version";
    public const string RATE_ASK = "rate_ask";
    public const string PREV_TIME_PLAY = "prevtimeplay";
    public const string LEVEL_RECOMMEND = "level_recommend";
    public const string TUT_PLAY = "tut_play";
    public const string TUT_REVIVE = "tut_revive";
    public const string TUT_START = "tut_start";
    public const string TUT_QUEST = "tut_quest";
    public const string TUT_UPGRADE = "tut_upgrade";
    public const string DAILY_GIFT = "daily_gift";
    public const string FACEBOOK_ID = "fbid";
    public const string FACEBOOK_USERNAME = "fbun";

    // Resource paths and their beginnings.
    public const string QUEST_DATA = "CampaignData/quest";
    /// <summary>
    /// The trailing underscore is part of the value, since the rest is appended directly: with "3"
    /// it gives "Formation/form_3".
    /// </summary>
    public const string FORMATION = "Formation/form_";
    public const string SPECIAL_OBJECT = "Objects/object_";
    public const string ORIGINAL_SP = "Samples/original_sp";
    public const string BOSS = "Boss/boss_";
    public const string SHIP = "Ship/ship_";
    public const string BULLET = "Bullet/bullet_";
    public const string IMG_BOSS = "ImageBoss/";
}
