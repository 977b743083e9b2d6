/*
 * Checks what a scene or a hand-filled DrawList turns into: the order of batches, the number of
 * quads, and the place, size and colour of their corners. Scene tests build nodes with Put and
 * Group, then read the list from App.Current.Draw() through Sheets or DrawnArea. The others add
 * rectangles or sprites to a list directly, or ask a Text for its size. Four vertices in a row
 * make one quad, and the vertices of a list count up to QuadCount times four.
 */
namespace Ringfall.Engine.Tests.Graphics;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void Things_are_drawn_by_order_then_by_tree_with_groups_kept_whole_and_canvases_on_top()
    {
        // The pictures are put in out of order on purpose. Canvases come last, by their own order,
        // so the popup's -9 cannot sink it beneath the hud's 9. The boss group sorts as one thing
        // of order 5, between "earlier" and "later", which tie with it and fall back on tree
        // order. Inside it the orders count afresh: tail (-900), the carried group (1), then head
        // (900), so the number's 1000 does not lift it over the head.
        Put(Group(Scene, new Canvas { Order = 1 }), "popup", order: -9);
        Put(Group(Scene, new Canvas()), "hud", order: 9);
        Put(Scene, "top", order: 6);
        Put(Scene, "earlier", order: 5);
        var boss = Group(Scene, new DrawGroup { Order = 5 });
        Put(boss, "head", order: 900);
        var carried = Group(boss, new DrawGroup { Order = 1 });
        Put(carried, "number", order: 1000);
        Put(carried, "orb", order: -1000);
        Put(boss, "tail", order: -900);
        Put(Scene, "later", order: 5);
        Put(Scene, "sky", order: 0);
        Put(Scene, "hidden", order: 0).Hide();
        Put(Scene, "far away", order: 0).Position = new Vector2(0, 20);

        Assert.Equal(["sky", "earlier", "tail", "orb", "number", "head", "later", "top", "hud", "popup"], Sheets());
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_and_is_not_smeared_when_placed_by_hand()
    {
        var shot = Put(Scene, "shot", order: 0);
        shot.Add(new Body { Velocity = new Vector2(0, 6) });
        Frames(2);
        // At 6 units a second and 60 frames a second, each frame must show 0.1 of movement. There
        // are 50 physics steps to 60 frames, so some of these 12 frames hold no step, and drawing
        // the bare physics position would show as a stall.
        for (var frame = 0; frame < 12; frame++)
        {
            var before = DrawnAt();
            Frames(1);
            AssertNear(before + new Vector2(0, 0.1f), DrawnAt());
        }

        shot.Position = new Vector2(2, -3);

        // The drawn place may differ from the new one by one step's travel at most, 6 * 0.02 =
        // 0.12. Blending from the old place to the new would land far outside that.
        Assert.InRange(Vector2.Distance(shot.Position, DrawnAt()), 0, 6 * Clock.PhysicsStep);

        static Vector2 DrawnAt() => Camera.ToWorld(DrawnArea().Centre);
    }

    [Theory]
    [InlineData("abcd", 0, false, 20, 10)]
    [InlineData("a<color=red>bc</color>d", 0, false, 20, 10)]
    [InlineData("abcd\nab", 0, false, 20, 23)]
    [InlineData("ab cd efg", 27, true, 25, 23)]
    [InlineData("1 < 2", 0, false, 25, 10)]
    public void Text_measures(string content, float room, bool wrap, float width, float height)
    {
        var text = new Text { Content = content, Size = 10, Area = new Vector2(room, 0), Wrap = wrap };

        AssertNear(new Vector2(width, height), text.NaturalSize);
    }

    [Fact]
    public void Text_shrinks_to_its_area()
    {
        // Ten characters at size 40 would be 200 wide, at half the size for each as in
        // Text_measures, so the text has to shrink by half to fit.
        Group(Scene, new Canvas()).Add(new Text { Content = "1234567890", Size = 40, Area = new Vector2(100, 0) });

        Assert.Equal(100, DrawnArea().Size.X, tolerance: 0.01);
    }

    [Fact]
    public void Markup_colours_a_stretch_of_text_and_all_outlines_lie_beneath()
    {
        Scene.Add(new Text { Content = "a<color=#00ff00>b</color>c", Size = 1, Outline = Color.Black });

        // Three letters with outlines give six quads. The first vertex stands for the colour of
        // its quad, and the three black ones must come first, or an outline would cover the
        // neighbouring letter.
        var colours = App.Current.Draw().Vertices.Take(6 * 4).Chunk(4).Select(quad => quad[0].Color);

        Color[] expected = [Color.Black, Color.Black, Color.Black, Color.White, Color.Green, Color.White];
        Assert.Equal(expected.Select(colour => colour.Pack()), colours);
    }

    [Fact]
    public void Only_opaque_art_with_an_opaque_tint_is_drawn_without_blending()
    {
        var (tile, glass) = (new FakeAssets().Sprite("opaque tile"), new FakeAssets().Sprite("glass"));
        var list = new DrawList();

        // The second and third sprites share a batch although one is see-through and the other
        // additive: both need blending. The first stays apart as opaque, and the glass needs
        // another sheet.
        list.AddSprite(tile, Matrix3x2.Identity, Color.White.Pack());
        list.AddSprite(tile, Matrix3x2.Identity, Color.White.WithAlpha(0.99f).Pack());
        list.AddSprite(tile, Matrix3x2.Identity, Color.White.Pack(additive: true));
        list.AddSprite(glass, Matrix3x2.Identity, Color.White.Pack());

        Assert.Equal(
            [("opaque tile", 1, true), ("opaque tile", 2, false), ("glass", 1, false)],
            list.Batches.ToArray().Select(batch => (batch.Sheet.Name, batch.QuadCount, batch.IsOpaque)));
    }

    [Theory]
    [InlineData(100, "circles 2, digits 2")]
    [InlineData(10, "circles 1, digits 1, circles 1, digits 1")]
    public void Enemies_and_their_numbers_share_two_batches_where_no_number_lies_under_another_enemy(
        float apart, string batches)
    {
        var (circles, digits) = (new Sheet("circles", 64, 64), new Sheet("digits", 64, 64));
        var list = new DrawList();

        // Circles are 40 wide and digits 10. At 100 apart the second circle spans 80 to 120, clear
        // of the first digits at -5 to 5, so it can join the first circle's batch. At 10 apart it
        // spans -10 to 30 and must be drawn after those digits, which splits the batches.
        foreach (var x in new[] { 0, apart })
        {
            list.AddRect(circles, Rect.Around(new Vector2(x, 0), new Vector2(40)), Texels, Matrix3x2.Identity, 1);
            list.AddRect(digits, Rect.Around(new Vector2(x, 0), new Vector2(10)), Texels, Matrix3x2.Identity, 2);
        }

        Assert.Equal(batches, string.Join(", ", list.Batches.ToArray().Select(b => $"{b.Sheet.Name} {b.QuadCount}")));
    }

    /// <summary>
    /// The patches cover 300 of the picture's 1600 units. At half scale that spares too little and
    /// one quad is used; at ten times, one quad for each patch. A colour or scale of zero gives no
    /// quads, but 0x00FFFFFF still draws.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0xFFFFFFFF, 1)]
    [InlineData(10, 0xFFFFFFFF, 3)]
    [InlineData(10, 0x00FFFFFFu, 3)]
    [InlineData(10, 0u, 0)]
    [InlineData(0, 0xFFFFFFFF, 0)]
    public void A_sparse_picture_is_drawn_in_patches_only_where_they_spare_enough_and_not_at_all_where_it_shows_nothing(
        float scale, uint color, int quads)
    {
        // Three 10 by 10 patches in the corners of a 40 by 40 picture.
        var ring = new Sprite
        {
            Name = "ring",
            Sheet = new Sheet("ring", 40, 40),
            Texels = Texels,
            Ink = Rect.Around(Vector2.Zero, new Vector2(40)),
            Frame = Rect.Around(Vector2.Zero, new Vector2(40)),
            Patches = [.. new[] { new Vector2(-15, -15), new Vector2(15, -15), new Vector2(15, 15) }
                .Select(centre => new Patch(Rect.Around(centre, new Vector2(10)), Texels))],
        };
        var list = new DrawList();

        list.AddSprite(ring, Matrix3x2.CreateScale(scale), color);

        Assert.Equal(quads, list.QuadCount);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 3)]
    public void A_round_picture_drawn_large_leaves_out_its_clear_corners(float scale, int quads)
    {
        var disc = new Sprite
        {
            Name = "disc",
            Sheet = new Sheet("disc", 100, 100),
            Texels = new Rect(new Vector2(0.1f, 0.2f), new Vector2(0.5f, 0.6f)),
            Ink = Rect.Around(Vector2.Zero, new Vector2(20)),
            Frame = Rect.Around(Vector2.Zero, new Vector2(20)),
            Cuts = new CornerCuts(TopLeft: 6, TopRight: 5, BottomRight: 4, BottomLeft: 3),
        };
        // Uneven scale, a turn and a shift together, with texels that do not start at zero, so a
        // mistake in any of these shows in the checks below.
        var toScreen = Matrix3x2.CreateScale(scale, 0.8f * scale) * Matrix3x2.CreateRotation(0.5f)
            * Matrix3x2.CreateTranslation(30, -20);
        var (list, plain) = (new DrawList(), new DrawList());

        list.AddSprite(disc, toScreen, Color.White.Pack());
        plain.AddRect(disc.Sheet, disc.Ink, disc.Texels, toScreen, Color.White.Pack());

        var corners = list.Vertices.AsSpan(0, list.QuadCount * 4).ToArray();
        // Half the cross product of its diagonals is a quad's area. The sum must equal the whole
        // area less the cuts, so a gap or an overlap between quads would change it. Uncut at scale
        // 1, it is 400 * 0.8 = 320.
        var drawn = corners.Chunk(4).Sum(quad => Math.Abs(Cross(quad[2].Position - quad[0].Position,
            quad[3].Position - quad[1].Position)) / 2);
        var cut = quads == 1 ? 0 : disc.Cuts.Area;
        Assert.Equal(quads, list.QuadCount);
        Assert.Equal((20 * 20 - cut) * 0.8f * scale * scale, drawn, tolerance: 0.01);

        // Every corner shows the texel that the whole rectangle shows at the same place on the screen.
        var (a, b, d) = (plain.Vertices[0], plain.Vertices[1], plain.Vertices[3]);
        var (across, down) = (b.Position - a.Position, d.Position - a.Position);
        Assert.All(corners, corner =>
        {
            var offset = corner.Position - a.Position;
            // Solves offset = u * across + v * down, which gives the corner's place within the
            // plain rectangle however that is turned or stretched.
            var (u, v) = (Cross(offset, down) / Cross(across, down), Cross(across, offset) / Cross(across, down));
            AssertNear(a.Texel + u * (b.Texel - a.Texel) + v * (d.Texel - a.Texel), corner.Texel);
        });

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    private static readonly Rect Texels = new(Vector2.Zero, Vector2.One);

    private static Node Group(Node parent, DrawGroup group) => parent.Child("group").Add(group).Node;

    private static Node Put(Node parent, string name, int order) =>
        parent.Child(name).Add(Picture.Of(name, order)).Node;

    /// <summary>
    /// Gives one name for each batch, not for each picture, so pictures need sheets of their own to
    /// be told apart here.
    /// </summary>
    private static IEnumerable<string> Sheets() =>
        App.Current.Draw().Batches.ToArray().Select(batch => batch.Sheet.Name);

    /// <summary>
    /// The box around the drawn quads, in screen coordinates. Something must be drawn: Aggregate
    /// throws on an empty list.
    /// </summary>
    private static Rect DrawnArea()
    {
        var list = App.Current.Draw();
        var corners = list.Vertices.Take(list.QuadCount * 4).Select(vertex => vertex.Position).ToList();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
