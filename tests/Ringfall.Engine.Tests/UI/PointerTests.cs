namespace Ringfall.Engine.Tests.UI;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Inside = new(10, 10);
    private static readonly Vector2 Outside = new(200, 0);

    private readonly Button play;

    public PointerTests()
    {
        play = Scene.Child("screen").Add(new Canvas()).Node.Child("play").Add(new Button());
        play.Node.Add(new Box { Size = new Vector2(100) });
        play.Clicked += Note("click");
        Frames(1);
    }

    private static InputQueue Input => App.Current.Input;

    [Fact]
    public void Clicks_and_keys_shorter_than_a_frame_all_count()
    {
        Scene.Add(new Probe().On(Call.Frame, () => Heard.AddRange(Keyboard.WasStruck(Key.Back) ? ["back"] : [])));
        Click();
        Input.Strike(Key.Back);
        Click();

        Frames(10);

        AssertHeard("click", "back", "click");
    }

    [Fact]
    public void A_press_that_begins_or_ends_elsewhere_is_no_click()
    {
        Input.Press(Inside);
        Input.Release(Outside);
        Input.Press(Outside);
        Input.Release(Inside);
        Input.Press(Inside);
        Input.SetFocus(false);
        Input.Release(Inside);

        Frames(10);

        AssertHeard();
    }

    [Theory]
    [InlineData(1, false, true, true)]
    [InlineData(1, false, false, false)]
    [InlineData(-1, false, true, false)]
    [InlineData(0, false, true, true)]
    [InlineData(0, true, true, false)]
    public void A_cover_keeps_clicks_from_what_is_drawn_beneath_it(int order, bool isFirst, bool blocks, bool isCovered)
    {
        var popup = Scene.Child("popups").Child("popup").Add(new Canvas { Order = order }).Node;
        popup.Parent!.SiblingIndex = isFirst ? 0 : 1;
        popup.Child("cover").Add(Box.Filling()).BlocksPointer = blocks;
        Frames(1);

        Click();
        Frames(2);

        AssertHeard(isCovered ? [] : ["click"]);
        Assert.Equal(!isCovered, play.IsReachable);
    }

    [Fact]
    public void A_button_shows_what_the_pointer_does_and_takes_no_click_once_disabled()
    {
        play.LookChanged += look => Heard.Add($"{look}");
        Input.Move(Inside);
        Frames(1);
        Input.Press(Inside);
        Frames(1);
        play.IsInteractable = false;
        Input.Release(Inside);
        Frames(1);

        AssertHeard("Hovered", "Pressed", "Disabled");
    }

    private static void Click()
    {
        Input.Press(Inside);
        Input.Release(Inside);
    }
}
