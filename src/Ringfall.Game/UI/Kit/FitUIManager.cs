namespace Ringfall.Game.UI.Kit;

/// <summary>On a tall screen, draws a scene's top and bottom in from the far edges.</summary>
public sealed class FitUIManager : Script
{
    private const float TopInset = 36;
    private const float BottomInset = 44;

    public required Animator canvasAnim;

    /// <summary>Fits a screen, given what hangs from its top edge and what stands on its bottom edge.</summary>
    public static void Attach(Node screen, SCENE scene, Node top, params Node[] bottom)
    {
        var tall = new Clip(StateOf(scene)!, seconds: 0).Move(top, (0, 0, -TopInset));
        foreach (var part in bottom)
        {
            tall.Move(part, (0, 0, BottomInset));
        }

        var fitter = screen.Child("Fit");
        fitter.Add(new FitUIManager { canvasAnim = fitter.AddAnimator().Add(tall) });
    }

    protected override void OnCreate()
    {
        var run = PopupManager.Instance;
        var keepsIntroLayout = run.scene == SCENE.HOME && Prefs.GetInt(Const.TUT_START, 0) == 0;
        if (run.isIphoneX && !keepsIntroLayout && StateOf(run.scene) is { } state && canvasAnim.Has(state))
        {
            canvasAnim.Play(state);
        }
    }

    private static string? StateOf(SCENE scene) => scene switch
    {
        SCENE.HOME => "Home UI IPhoneX",
        SCENE.UPGRADE => "UPGRADE UI IPhoneX",
        SCENE.GAME => "HUD GAME UI IPhoneX",
        SCENE.LEADERBOARD => "Leaderboard UI IPhoneX",
        _ => null,
    };
}
