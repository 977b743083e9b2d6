namespace Ringfall.Game.Services.Android;

/// <summary>Stands in for a Java class where there is no Java: it logs each call.</summary>
public sealed class LoggedJavaClass(string className) : IJavaClass
{
    public void CallStatic(string method, params object[] arguments) =>
        Log.Info($"{className}.{method}({string.Join(", ", arguments)})");
}
