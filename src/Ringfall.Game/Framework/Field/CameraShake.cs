namespace Ringfall.Game.Framework.Field;

/// <summary>Shakes the camera. A new shake replaces the last.</summary>
public sealed class CameraShake : Script
{
    public required Node camTransform;

    /// <summary>What is left of the shake; it runs down at <see cref="decreaseFactor"/> a second.</summary>
    public float shakeDuration;
    public float shakeAmount = 0.4f;
    public float decreaseFactor = 2;
    public Vector2 originalPos;

    public static CameraShake Instance { get; private set; } = null!;

    public void Vibrate(float shakeDuration, float shakeAmount) =>
        (this.shakeDuration, this.shakeAmount) = (shakeDuration, shakeAmount);

    public void StopVibrate() => shakeDuration = 0;

    protected override void OnCreate() => Instance = this;

    protected override void OnActivated() => originalPos = camTransform.LocalPosition;

    protected override void OnFrame()
    {
        // With time stopped a shake would never run down, and rattle on behind the popup.
        var isShaking = shakeDuration > 0 && Clock.Delta > 0;
        camTransform.LocalPosition = isShaking ? originalPos + Rng.Cosmetic.InDisc() * shakeAmount : originalPos;
        shakeDuration = Math.Max(shakeDuration - Clock.Delta * decreaseFactor, 0);
    }
}
