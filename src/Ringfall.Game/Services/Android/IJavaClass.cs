namespace Ringfall.Game.Services.Android;

/// <summary>A Java class whose static methods can be called by name.</summary>
public interface IJavaClass
{
    void CallStatic(string method, params object[] arguments);
}
