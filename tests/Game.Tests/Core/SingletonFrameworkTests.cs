/*
 * Checks how singletons are created, registered, looked up and dropped, and the container that
 * maps types to instances. The nested types each stand for one kind: made on first access, woken
 * from a scene, served by a provider that gives nothing, or loaded as a data asset. Reading
 * Instance may create the singleton, while SingletonUtil.Get only reports what is registered, so
 * tests compare the two to tell these states apart. Failures and fallbacks are checked through the
 * logged lines.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class SingletonFrameworkTests : CoreTest
{
    public sealed class Hooked : ComponentDefaultSingleton<Hooked>, ISingletonCreateHandler, IComponentSingletonAwakeHandler, IComponentSingletonDestroyHandler
    {
        /// <summary>
        /// Static, because the hooks run while Instance is still creating the object, before a test
        /// holds a reference to it.
        /// </summary>
        public static readonly List<string> Calls = new();
        public void OnSingletonCreated() => Calls.Add("created");
        public void OnSingletonAwake() => Calls.Add("awake");
        public void OnSingletonDestroy() => Calls.Add("destroy");
    }

    public sealed class FromScene : ComponentDefaultSingleton<FromScene>, ISingletonCreateHandler
    {
        public int Created;
        public void OnSingletonCreated() => Created++;
    }

    /// <summary>
    /// Always gives null, which forces the path where creation fails.
    /// </summary>
    public sealed class NothingProvider<T> : ISingletonProvider<T> where T : class
    {
        public T? ProvideSingleton() => null;
    }

    public sealed class Unprovided : ComponentSingleton<Unprovided, NothingProvider<Unprovided>>, ISingletonCreateHandler
    {
        public int Created;
        public void OnSingletonCreated() => Created++;
    }

    public sealed class Plain : GeneralSingleton<Plain, NothingProvider<Plain>>;

    public sealed class Settings : ScriptableResourceDefaultSingleton<Settings>
    {
        public int Value;
    }

    /// <summary>
    /// xUnit makes a new test class object for each test, but the static list outlives it, so it is
    /// emptied here.
    /// </summary>
    public SingletonFrameworkTests() => Hooked.Calls.Clear();

    [Fact]
    public void First_access_makes_a_kept_singleton_object_and_runs_awake_before_created()
    {
        Scenes.Register("Other", () => { });
        var first = Hooked.Instance!;

        Assert.Equal("_Singleton_Hooked", first.SceneObject.Name);
        Assert.Equal(["awake", "created"], Hooked.Calls);
        Assert.Same(first, SingletonUtil.Get<Hooked>());

        Scenes.Load("Other");
        Host.Frame();
        Assert.Same(first, Hooked.Instance);
        Assert.True(first.Exists());
        // Still the two calls from creation: the scene change neither destroyed the singleton nor
        // ran a hook again.
        Assert.Equal(2, Hooked.Calls.Count);
    }

    [Fact]
    public void A_second_component_waking_from_a_scene_destroys_its_whole_object_and_the_first_stays()
    {
        // This component registers itself by waking, without any access to Instance, so the one
        // below finds the place taken.
        var a = new SceneObject("a").AddComponent<FromScene>();
        var bObject = new SceneObject("b");
        bObject.AddComponent<FromScene>();
        // The duplicate's object is gone only after a frame has run.
        Host.Frame();

        Assert.True(bObject.IsDestroyed);
        Assert.Same(a, FromScene.Instance);
        Assert.Equal(1, a.Created);
        Assert.Contains(Lines(LogLevel.Warning), l => l == "FromScene->DestroyDuplicate: destroy self [b] because instance [a] ALREADY exists.");
    }

    [Fact]
    public void After_the_registered_instance_is_destroyed_access_yields_nothing_until_another_wakes()
    {
        var first = Hooked.Instance!;
        // Destroyed at once, so the lookups below need no frame. They give null instead of making
        // a replacement; only a component that wakes later fills the place again.
        EngineObject.DestroyImmediate(first.SceneObject);

        Assert.Null(Hooked.Instance);
        Assert.Null(SingletonUtil.Get<Hooked>());
        Assert.Contains("destroy", Hooked.Calls);

        var next = new SceneObject("again").AddComponent<Hooked>();
        Assert.Same(next, Hooked.Instance);
    }

    [Fact]
    public void After_quit_access_yields_nothing_although_the_instance_is_alive()
    {
        var first = Hooked.Instance!;
        Host.Quit();

        Assert.Null(Hooked.Instance);
        Assert.True(first.Exists());
        // Quitting closes access through Instance but leaves the registration as it was.
        Assert.Same(first, SingletonUtil.Get<Hooked>());
    }

    [Fact]
    public void A_provider_that_gives_nothing_leaves_the_provider_flag_so_a_scene_component_is_not_registered()
    {
        // This failed access leaves IsCreatedByProvider true, and the rest of the test depends on
        // that.
        Assert.Null(Unprovided.Instance);
        Assert.Contains(Lines(LogLevel.Error), l => l.StartsWith("SingletonUtil->Create: can NOT create singleton [Unprovided] by provider [NothingProvider"));
        Assert.True(Unprovided.IsCreatedByProvider);

        var woke = new SceneObject("scene").AddComponent<Unprovided>();
        Assert.Same(woke, Unprovided.Instance);
        // Instance finds the component although the container does not hold it, and as it was not
        // registered, its created hook did not run.
        Assert.Null(SingletonUtil.Get<Unprovided>());
        Assert.Equal(0, woke.Created);
    }

    [Fact]
    public void A_general_singleton_without_an_instance_reports_on_every_access()
    {
        Assert.Null(Plain.Instance);
        // Read twice on purpose: a failed creation is not remembered, so each access tries again
        // and logs its own error.
        Assert.Null(Plain.Instance);
        Assert.Equal(2, Lines(LogLevel.Error).Count(l => l.Contains("[Plain]")));
    }

    [Fact]
    public void A_data_asset_missing_at_its_path_is_made_empty_with_a_warning_and_registered()
    {
        var made = Settings.Instance!;
        Assert.Equal(0, made.Value);
        Assert.Same(made, SingletonUtil.Get<Settings>());
        // The `1 is how .NET reflection writes the name of a type with one type parameter.
        Assert.Contains(Lines(LogLevel.Warning), l => l == "ScriptableResourceSingletonProvider`1->ProvideSingleton: can NOT load from resource path singleton/Settings, provide default.");
    }

    [Fact]
    public void A_data_asset_at_its_default_path_is_loaded()
    {
        // The path is "singleton/" followed by the type name. The value 7 and the absence of a
        // warning show that the empty default was not used.
        CaseStudio.Engine.Resources.Register("singleton/Settings", () => new Settings { Value = 7 });
        Assert.Equal(7, Settings.Instance!.Value);
        Assert.Empty(Lines(LogLevel.Warning));
    }

    [Fact]
    public void Create_of_a_registered_type_returns_it_and_runs_no_hook()
    {
        var first = Hooked.Instance!;
        // Drops the calls from the first access, so the list would show only hooks run by Create.
        Hooked.Calls.Clear();
        Assert.Same(first, SingletonUtil.Create<Hooked, ComponentSingletonProvider<Hooked>>());
        Assert.Empty(Hooked.Calls);
    }

    [Fact]
    public void Bind_keeps_a_type_with_its_first_holder_and_rebind_moves_it()
    {
        var a = new List<int>();
        var b = new List<int>();
        InstanceContainer.Bind(a);
        // Without a type list the instance is bound under its own type. That key is taken, so the
        // call changes nothing but the log.
        InstanceContainer.Bind(b);
        Assert.Same(a, InstanceContainer.Get<List<int>>());
        Assert.Contains(Lines(LogLevel.Warning), l => l.StartsWith("InstanceContainer->Bind: can NOT bind type [List`1]"));

        InstanceContainer.Rebind(b);
        Assert.Same(b, InstanceContainer.Get<List<int>>());
        // The given types are not checked against the instance: a list is bound under string, and
        // the untyped Get returns it without a cast.
        InstanceContainer.Bind(a, [typeof(string)]);
        Assert.Same(a, InstanceContainer.Get(typeof(string)));
    }

    [Fact]
    public void Unbind_of_a_singleton_removes_every_type_bound_to_it()
    {
        var a = new List<int>();
        // One instance under two keys, so the test can tell whether Unbind clears both.
        InstanceContainer.Bind(a, [typeof(List<int>), typeof(IList<int>)]);
        SingletonUtil.Unbind(a);
        Assert.Null(InstanceContainer.Get(typeof(List<int>)));
        Assert.Null(InstanceContainer.Get(typeof(IList<int>)));
    }

    [Fact]
    public void Get_of_a_type_bound_to_an_instance_of_another_type_fails_the_cast()
    {
        InstanceContainer.Bind("text", [typeof(List<int>)]);
        // Bind took the mismatch without complaint; it shows only here, where the generic Get
        // casts the string to the list type.
        Assert.Throws<InvalidCastException>(() => InstanceContainer.Get<List<int>>());
    }
}
