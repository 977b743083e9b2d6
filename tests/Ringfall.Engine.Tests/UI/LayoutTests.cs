namespace Ringfall.Engine.Tests.UI;

public sealed class LayoutTests : EngineTest
{
    private readonly Node screen;

    public LayoutTests() => screen = Scene.Child("screen").Add(new Canvas()).Node;

    [Fact]
    public void A_box_hangs_from_its_anchor_in_a_parent_that_stretches()
    {
        var margin = screen.Child("margin").Add(Box.Filling(margin: 20));
        var badge =
            margin.Node.Child("badge", -5, 0).Add(new Box { Size = new Vector2(100, 40), Anchor = Anchor.TopRight });

        Frames(1);

        Assert.Equal(new Rect(new Vector2(145, 420), new Vector2(245, 460)), badge.ScreenRect);
    }

    [Fact]
    public void A_row_fits_what_is_shown_in_it_in_the_frame_of_a_change()
    {
        var row = screen.Child("row").Add(new Box { Anchor = Anchor.Left });
        row.Node.Add(Flow.Row(gap: 10));
        var icon = row.Node.Child("icon").Add(new Box { Size = new Vector2(30) });
        var amount = row.Node.Child("amount").Add(new Text { Content = "12", Size = 20 });
        amount.Node.Add(new Box());
        Frames(1);
        Assert.Equal((new Vector2(60, 30), -255, -220), (row.ActualSize, icon.Node.Position.X, amount.Node.Position.X));

        icon.Node.Hide();
        amount.Content = "1234";
        Frames(1);
        Assert.Equal((new Vector2(40, 20), -250, 1), (row.ActualSize, amount.Node.Position.X, amount.Fit));
    }
}
