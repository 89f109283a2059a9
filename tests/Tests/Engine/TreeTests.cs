/*
 * Checks the life of the node tree: waking and starting, cloning, changing parents, changing
 * scenes and closing. Diary writes down each lifecycle callback as a word, so a test can compare
 * the whole order at once, while Holder carries the references and event handlers that a clone
 * must redirect. Most steps are followed by a tick, because some effects, such as Start and
 * Update, come only with one.
 */
namespace Brightnook.Tests.Engine;

public sealed class TreeTests : WorldTest
{
    [Fact]
    public void A_component_wakes_and_starts_once_at_its_first_activation()
    {
        var diary = new Diary();
        var parent = World.Add(new Node("Parent", active: false) { new Node("Child") { diary } });
        Tick();
        Assert.Empty(diary.Lines);

        // The first round gives "awake on", then "start update" on the tick, then "off"; the
        // second gives only "on update off". The ticks while the parent is inactive add nothing,
        // and destroying it while it is off adds "destroy" without another "off".
        for (var round = 0; round < 2; round++)
        {
            parent.Active = true;
            Tick();
            parent.Active = false;
            Tick();
        }
        parent.Destroy();
        Assert.Equal("awake on start update off on update off destroy", string.Join(' ', diary.Lines));
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_shares_what_lies_outside()
    {
        var outside = new Node("Outside");
        var holder = new Holder();
        var original = new Node("Jar") { holder, new Node("Lid", active: false).As(out var lid) };
        holder.Nodes.AddRange([lid, outside]);
        // This closure captures the original's lid, yet in the copy it must open the copy's lid;
        // likewise the second handler must count on the copy's Holder. The last assertion shows
        // that poking the copy left the original's lid shut and its count at 0.
        holder.Poked += () => lid.Active = true;
        holder.Poked += holder.Count;

        var copy = original.Clone();
        copy.Get<Holder>().Poke();

        Assert.Equal("Jar(Clone)", copy.Name);
        // The list in the copy names the copy's own lid, but still the same outside node, which
        // isn't part of the jar.
        Assert.True(copy.Get<Holder>().Nodes.SequenceEqual([copy["Lid"], outside]));
        Assert.Equal((true, 1), (copy["Lid"].Active, copy.Get<Holder>().Pokes));
        Assert.Equal((false, 0), (lid.Active, holder.Pokes));
    }

    /// <summary>
    /// The parents are scaled equally along both axes but for the sign, so turning never skews the
    /// node and a position, rotation and scale can still express its place. The negative cases
    /// mirror it.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 30)]
    [InlineData(-100, 100, 0)]
    [InlineData(-3, 3, 70)]
    public void A_new_parent_leaves_a_node_where_it_is_on_screen(float scaleX, float scaleY, float rotation)
    {
        var node = World.Add(new Node("Old", (4, 1), scale: 0.5f, rotation: 15) { new Node("Node", (3, 2), rotation: 20) })["Node"];
        var parent = World.Add(new Node("New", (-7, 3), rotation: rotation) { Scale = (scaleX, scaleY) });
        // A point off both of the node's axes, so that an error in rotation, scale or mirroring
        // shows as well as one in position.
        var corner = node.ToWorld((1, 2));
        node.SetParent(parent);
        AssertNear(corner, node.ToWorld((1, 2)));
    }

    [Fact]
    public void A_new_scene_ends_the_old_one_but_not_what_is_kept_and_one_that_fails_to_build_changes_nothing()
    {
        var kept = World.Keep(new Node("Kept") { new Canvas() });
        Show("First", halfHeight: 5);
        var stray = World.Add(new Node("Stray"));
        World.ShowScene("Broken.scene", () => throw new InvalidOperationException());
        Tick();
        // The builder threw, so the first scene is still there. RemoveAll counts the one fault and
        // clears it for Dispose.
        Assert.Equal(("First", 1), (World.Scene!.Name, Faults.RemoveAll(_ => true)));

        Show("Second", halfHeight: 20);
        Assert.Equal(["Kept", "Second"], World.Roots.Select(root => root.Name));
        Assert.True(stray.IsDestroyed);
        // The kept canvas now fits the second camera: its top centre lies 20 above the camera's
        // centre at (3, 0), where the first camera would have put it at (3, 5).
        AssertNear((3, 20), kept.ToWorld((0, StageSize.Height / 2)));

        void Show(string name, float halfHeight)
        {
            World.ShowScene($"Scenes/{name}.scene", () => new Node(name, at: (3, 0)) { new Camera(halfHeight) });
            Tick();
        }
    }

    private sealed class Holder : Component
    {
        public event Action? Poked;

        public List<Node> Nodes { get; } = [];
        public int Pokes { get; private set; }

        public void Poke() => Poked?.Invoke();

        public void Count() => Pokes++;
    }

    /// <summary>
    /// The hidden component has been awake, so it hears of the closing; the one under an inactive
    /// node never woke and the destroyed one is gone, hence 1, 1, 0, 0. The write takes a tenth of
    /// a second, and Close must not return true before it is done.
    /// </summary>
    [Fact]
    public void Closing_comes_once_to_every_awake_component_and_waits_for_the_writes_that_it_starts()
    {
        var (shown, hidden, neverShown, destroyed) = (new Diary(), new Diary(), new Diary(), new Diary());
        World.Add(new Node("Scene")
        {
            shown,
            new Node("Hidden") { hidden },
            new Node("Asleep", active: false) { neverShown },
            new Node("Gone") { destroyed },
        });
        Tick();
        World.Find("Hidden")!.Active = false;
        destroyed.Destroy();
        var write = Task.Delay(100);
        shown.Closing = () => World.Await(write, _ => { });

        Assert.True(World.Close(TimeSpan.FromSeconds(10)));
        Assert.True(write.IsCompleted);
        Assert.Equal([1, 1, 0, 0], new[] { shown, hidden, neverShown, destroyed }.Select(diary => diary.Lines.Count(line => line == "closing")));
    }

    private sealed class Diary : Component
    {
        public List<string> Lines { get; } = [];

        protected override void Awake() => Lines.Add("awake");
        protected override void OnEnable() => Lines.Add("on");
        protected override void Start() => Lines.Add("start");
        protected override void Update() => Lines.Add("update");
        protected override void OnDisable() => Lines.Add("off");
        protected override void OnDestroy() => Lines.Add("destroy");

        public Action? Closing { get; set; }

        protected override void OnClosing()
        {
            Lines.Add("closing");
            Closing?.Invoke();
        }
    }
}
