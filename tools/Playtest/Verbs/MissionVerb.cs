using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Ringfall.Playtest.Verbs;

/// <summary>Boots, presses Play and flies one mission with what a player would have by then.</summary>
internal static class MissionVerb
{
    public static object Run(Arguments arguments)
    {
        var setup = new GameSetup { Seed = arguments.Seed };
        using var game = GameDriver.InMission(arguments.SubjectNumber, arguments.Choice<SHIP_TYPE>("--ship"), setup);
        var flight = Flight.Play(game, arguments.Choice<PilotKind>("--pilot") ?? PilotKind.Auto);
        return new
        {
            result = flight.Won ? "victory" : "defeat",
            seconds = Math.Round(flight.Seconds, 1),
            bossSeconds = Math.Round(flight.BossSeconds, 1),
            score = flight.Score,
            revives = flight.Revives,
            hash = HashOfGame(),
        };
    }

    /// <summary>It includes the next random draw, so two games that differ anywhere differ here.</summary>
    public static string HashOfGame()
    {
        var (mission, profile) = (GameManager.Instance, PlayerData.Instance);
        var ship = mission.player1;
        var state = string.Create(
            CultureInfo.InvariantCulture,
            $"{Clock.Frame} {mission.score} {mission.coin} {profile.gold} "
            + $"{ship.health} {ship.Node.Position.X:R} {Rng.Below(0, int.MaxValue)}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..16];
    }
}
