/*
 * Checks when scene loads and unloads take effect and what becomes of the objects inside. The
 * constructor builds a run over three tiny scenes, each holding one probe that writes its wake,
 * start and destroyed calls to a shared list. Tests ask for changes through the scene set, step
 * the run to carry them out, then compare the list or the loaded scenes.
 */
namespace Tarnvale.Tests.Engine.Scenes;

public sealed class SceneSetTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly Run _run;

    public SceneSetTests() => _run = new Run(new Bundle([Define("A"), Define("B"), Define("C")], new Dictionary<string, DataAsset[]>()));

    private SceneSet Scenes => _run.World.Scenes;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Loads_complete_in_the_next_frame_where_everything_wakes_before_anything_starts()
    {
        var load = Scenes.Load("A");
        // A scene answers to its full path as well as to its short name.
        Scenes.Load("Tests/B.scene");
        Assert.False(load.IsDone);
        Assert.Empty(_calls);

        _run.Step();

        Assert.True(load.IsDone);
        Assert.Equal(["A wake", "B wake", "A start", "B start"], _calls);
    }

    [Fact]
    public void Unloads_complete_before_loads_so_a_scene_can_replace_itself()
    {
        Scenes.Load("A");
        _run.Step();
        // Drops the wake and start of the first load, leaving just what the replacement causes.
        _calls.Clear();

        Scenes.Load("A");
        Scenes.Unload("A");
        _run.Step();

        Assert.Equal(["A destroyed", "A wake", "A start"], _calls);
        Assert.Single(Scenes.Loaded);
    }

    [Fact]
    public void The_active_scene_takes_new_objects_and_falls_back_to_the_oldest()
    {
        Scenes.Load("A");
        Scenes.Load("B");
        _run.Step();
        Scenes.Active = Scenes.Get("B");
        // Both objects are born in B, the active scene. Moving one to A is what lets it outlive B.
        var (stays, goes) = (_run.Create(), _run.Create());
        stays.MoveTo(Scenes.Get("A"));

        Scenes.UnloadNow("B");

        Assert.Equal((true, false, "A"), (stays.Exists(), goes.Exists(), Scenes.Active.Name));
    }

    [Fact]
    public void A_replacing_load_leaves_no_other_scene()
    {
        Scenes.Load("A");
        Scenes.Load("B");
        _run.Step();

        Scenes.Load("C", SceneLoadMode.Replace);
        _run.Step();

        Assert.Equal("C", Assert.Single(Scenes.Loaded).Name);
    }

    [Fact]
    public void A_wrong_name_fails_at_the_request()
    {
        Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere"));
        // A is a known scene but is not loaded, hence a different exception from that for an
        // unknown name.
        Assert.Throws<InvalidOperationException>(() => Scenes.Unload("A"));
    }

    private SceneDefinition Define(string name) => new($"Tests/{name}.scene", scene => scene.Create(name).Add(new Probe(call =>
    {
        if (call is "wake" or "start" or "destroyed")
            _calls.Add($"{name} {call}");
    })));
}
