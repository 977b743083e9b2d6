/*
 * Fills the boot scene with the managers, services, camera and picture, then adds the Loading
 * script, whose next step can be redirected to a developer scene.
 */
namespace Ringfall.Game.Scenes;

/// <summary>The first scene: everything that lives for the whole run, and the script that reads the tables.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(Node root)
    {
        root.Child("Scene state").Add(new PopupManager());
        var bus = root.Child("Meta bus");
        bus.Add(new Lasting());
        bus.Add(new GlobalEventManager());
        root.Adopt(SoundManager.Build());
        root.Adopt(ServiceSystems.Build());
        root.Adopt(ProgressSystems.BuildPersistent());
        root.Adopt(PlayField.BuildCamera());
        root.Adopt(BootPicture.Build());
        root.Adopt(SaveTroubleNotice.Build());

        var loading = root.Child("Loading").Add(new Loading());
        if (App.Current.Settings.DeveloperScene is { } name)
        {
            // Matches the bare name, such as "tween", not the prefixed SceneName. Single throws if
            // no entry, or more than one, has it.
            loading.proceed = DeveloperScenes.All.Single(scene => scene.Name == name).Open;
        }
    }
}
