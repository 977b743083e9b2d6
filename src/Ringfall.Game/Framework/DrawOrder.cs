namespace Ringfall.Game.Framework;

/// <summary>
/// What is drawn over what, from the back. Whatever can hurt lies above the player's shots. The gaps leave room for
/// the layers of one thing; a thing of many layers is better off in a <see cref="DrawGroup"/>.
/// </summary>
public static class DrawOrder
{
    public const int Sky = -1000;
    public const int Alert = -500;
    public const int PlayerShot = -400;
    public const int Coin = -300;
    public const int Burst = -200;
    public const int Ship = -100;
    public const int Boss = 0;

    /// <summary>A shot's sparks. Beneath a boss, its own body would hide that it is being hurt.</summary>
    public const int Impact = 90;

    public const int PickUp = 100;
    public const int Enemy = 200;
    public const int Explosion = 300;
    public const int FloatingText = 400;

    // Canvases lie over the whole world, and are ordered among themselves.
    public const int ScreenCanvas = 0;
    public const int PopupCanvas = 10;
    public const int AdvertisementCanvas = 30;
}
