namespace Ringfall.Game.Enemies.Pieces;

/// <summary>The game scene's store of the pieces that serve as bullets. Whoever takes one gives it back.</summary>
public sealed class DummyPool : SceneSingleton<DummyPool>
{
    public const string TemplatePath = "Objects/dummy_bullet";

    private Pool<DummyObject> pool = null!;

    /// <summary>A hidden piece, for the caller to place and start.</summary>
    public DummyObject Pop()
    {
        var piece = pool.TakeHidden();
        piece.attackable = true;
        return piece;
    }

    public void Push(DummyObject obj) => pool.Return(obj);

    /// <summary>The timer is the piece's own, so it ends if the piece goes back sooner.</summary>
    public void PushByTime(DummyObject obj, float second) => obj.After(second, () => Push(obj));

    protected override void OnCreate()
    {
        base.OnCreate();
        pool = new Pool<DummyObject>(Node, () => Stage.Catalogue.Build(TemplatePath).Get<DummyObject>()!);
    }
}
