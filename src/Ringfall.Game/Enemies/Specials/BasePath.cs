namespace Ringfall.Game.Enemies.Specials;

/// <summary>An add-on that moves its object. The wave controller sets its speed before each life.</summary>
public abstract class BasePath : AddOn
{
    public float speed = 1;
    public bool pause;

    public virtual void OnPause()
    {
        Log.Debug("Pause");
        pause = true;
    }

    public virtual void OnResume()
    {
        Log.Debug("Resume");
        pause = false;
    }

    public virtual void SetVelocity(Vector2 velocity)
    {
    }
}
