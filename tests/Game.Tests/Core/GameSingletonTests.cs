/*
 * Checks two kinds of single instance: ComponentSingleton, whose component gets a scene object of
 * its own on first access, and SingletonTool, a plain object that GetInstance creates and sets up
 * through Init. The nested classes are the subjects under test. Table and Broken count their Init
 * runs in static fields, which outlive a test, so the constructor zeroes both before each test.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class GameSingletonTests : CoreTest
{
    public sealed class Manager : ComponentSingleton<Manager>;

    /// <summary>
    /// Kept apart from Manager because its Instance must not be read before the quit; an object
    /// made earlier would spoil the check that none exists afterwards.
    /// </summary>
    public sealed class QuitManager : ComponentSingleton<QuitManager>;

    public sealed class Table : SingletonTool<Table>
    {
        public static int Inits;
        public Table? SeenInsideInit;
        public override void Init()
        {
            Inits++;
            // Asks for the instance while it is still being initialised, which works only if it is
            // stored before Init runs; otherwise the call would recurse.
            SeenInsideInit = GetInstance();
        }
    }

    public sealed class Broken : SingletonTool<Broken>
    {
        public static int Inits;
        public override void Init()
        {
            // Fails on the first run and passes on the second, so a successful reload leaves Inits
            // at 2.
            if (++Inits == 1) throw new FormatException("bad table");
        }
    }

    public GameSingletonTests() => Table.Inits = Broken.Inits = 0;

    [Fact]
    public void First_access_makes_an_object_named_after_the_full_type_name_that_survives_scene_loads()
    {
        Scenes.Register("Other", () => { });
        var first = Manager.Instance!;

        Assert.Equal(typeof(Manager).FullName, first.SceneObject.Name);
        Scenes.Load("Other");
        Assert.Same(first, Manager.Instance);
        Assert.True(first.Exists());
    }

    [Fact]
    public void A_component_placed_in_a_scene_is_not_found_and_a_destroyed_one_is_made_again()
    {
        var placed = new SceneObject("placed").AddComponent<Manager>();
        var made = Manager.Instance!;
        Assert.NotSame(placed, made);

        EngineObject.DestroyImmediate(made.SceneObject);
        Assert.NotSame(made, Manager.Instance);
    }

    [Fact]
    public void After_quit_access_gives_nothing_and_makes_no_object()
    {
        _ = Manager.Instance;
        Host.Quit();
        Assert.Null(QuitManager.Instance);
        Assert.Null(Runtime.Find(typeof(QuitManager).FullName!));
    }

    [Fact]
    public void GetInstance_initialises_once_and_a_nested_call_from_Init_gets_the_same_instance()
    {
        var a = Table.GetInstance();
        Assert.Same(a, Table.GetInstance());
        Assert.Same(a, a.SeenInsideInit);
        Assert.Equal(1, Table.Inits);

        a.ClearInstance();
        var b = Table.GetInstance();
        Assert.NotSame(a, b);
        Assert.Equal(2, Table.Inits);
    }

    [Fact]
    public void A_failed_Init_is_not_kept_so_the_next_access_loads_again()
    {
        Assert.Throws<FormatException>(() => Broken.GetInstance());
        var loaded = Broken.GetInstance();
        Assert.Same(loaded, Broken.GetInstance());
        Assert.Equal(2, Broken.Inits);
    }
}
