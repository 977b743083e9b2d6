/*
 * Builds the current mission, then waits for GameStart and runs an endless routine in place of the
 * waves. A round hatches two frogs, drops the blades and spawns a note every four seconds until
 * the blades are hidden, then kills the frogs.
 */
namespace Ringfall.Game.Enemies.Hazards;

/// <summary>
/// A developer scene: in place of a mission's waves, frogs, notes and blades come round again and again.
/// </summary>
public sealed class HazardShow : Script
{
    private const int FrogHp = 40;

    private readonly List<MiniFrog> frogs = [];

    public static void BuildScene(Node root)
    {
        DeveloperScene.BuildMission(root, PlayerData.Instance.currentMission);
        root.Child("Hazards").Add(new HazardShow());
    }

    protected override void OnFirstFrame() => GameEventManager.Instance.GameStart += () => Run(Show());

    private IEnumerable<Wait> Show()
    {
        GameManager.Instance.phase = GAME_PHASE.NONE;
        CircleSpawner.Instance.rdSpecObjs.Clear();
        var blades = Node.Adopt(HazardTemplates.Blades());
        var styles = Enum.GetValues<Destroyer.Destroy_Style>();
        for (var round = 0; ; round++)
        {
            HatchFrogs();
            // Must come before Init, which reads this height to place the blades.
            blades.Node.Position = new Vector2(0, Camera189.gameView.Top + 1);
            blades.Init(styles[round % styles.Length]);
            // Checked once in four seconds, so a note, which lasts three, has expired before the
            // next.
            while (blades.Node.IsShown)
            {
                SimplePool.Spawn(HazardTemplates.Note, new Vector2(Rng.Real(-2.5f, 2.5f), Rng.Real(-1, 1)), rot: 0)
                    .Get<MusicVector>()!.Init(maxHp: 1, duration: 3, explode: true);
                yield return Wait.Seconds(4);
            }

            frogs.ForEach(frog => frog.OnKillFrog());
            // Outlasts the frogs' one second of bursts, before HatchFrogs destroys them.
            yield return Wait.Seconds(1.5f);
        }
    }

    private void HatchFrogs()
    {
        frogs.ForEach(frog => frog.Node.Destroy());
        frogs.Clear();
        for (var index = 0; index < 2; index++)
        {
            var frog = Node.Adopt(HazardTemplates.Frog(FrogHp));
            frog.Node.Position = new Vector2(index == 0 ? -1.5f : 1.5f, 3.6f);
            // Must come before Show, which starts the clip that leads to startYPos being used.
            frog.Init(index, startYPos: 2.6f);
            frog.Node.Show();
            frogs.Add(frog);
        }
    }
}
