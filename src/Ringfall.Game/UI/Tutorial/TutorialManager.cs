/*
 * Holds the tutorial's steps and shows them on the shared TutorialPopup. Show must run before
 * PointAt, because the overlay's Init clears the target that PointAt sets.
 */
namespace Ringfall.Game.UI.Tutorial;

/// <summary>The four steps of a first run. Whoever asks for one also notes that it has been shown.</summary>
public sealed class TutorialManager : SceneSingleton<TutorialManager>
{
    /// <summary>
    /// The methods below address these by index, so the order matters. An offset of (0, 24) puts
    /// the fingertip 24 above the middle of its target.
    /// </summary>
    public readonly List<PointerData> pData =
    [
        new(TUT_DIRECTION.UP, new Vector2(0, -80), "Drag to fly. Your gun fires by itself."),
        new(TUT_DIRECTION.DOWN, new Vector2(0, 24), "A quest is complete. Claim it!"),
        new(TUT_DIRECTION.DOWN, new Vector2(0, 24), "Spend your gold on a stronger ship"),
        new(TUT_DIRECTION.DOWN, new Vector2(172, 126), "Tap a price to upgrade"),
    ];

    public void SwipeToPlay()
    {
        var overlay = Show(step: 0);
        // The player has to drag at once, and the shade would block the pointer.
        overlay.background.Node.Hide();
        overlay.myAnim.Play("swipe");
    }

    public void CheckQuest() => Show(step: 1).PointAt(HomeManager.Instance.questBtn);

    public void CheckUpgrade() => Show(step: 2).PointAt(HomeManager.Instance.upgradeBtn);

    public void UpgradeShip() => Show(step: 3).PointAt(UpgradeManager.Instance.upgradePanel);

    private TutorialPopup Show(int step)
    {
        var overlay = TutorialPopup.Instance;
        overlay.Init(pData[step], destroyOnTap: true);
        return overlay;
    }
}
