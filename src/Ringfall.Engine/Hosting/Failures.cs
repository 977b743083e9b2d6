namespace Ringfall.Engine.Hosting;

/// <summary>
/// One component's exception is logged and play goes on; in a strict run it ends the run, and so it does during the
/// boot, which has no game yet to go on with.
/// </summary>
internal static class Failures
{
    /// <summary>For an exception filter, so that a strict run keeps the stack as it was.</summary>
    public static bool Survive(Exception failure)
    {
        if (App.Current.Settings.Strict)
        {
            return false;
        }

        Log.Error(failure.ToString());
        if (Stage.IsBooting)
        {
            App.Current.Abort($"the game could not start: {failure.Message}");
        }

        return true;
    }

    public static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception failure) when (Survive(failure))
        {
        }
    }
}
