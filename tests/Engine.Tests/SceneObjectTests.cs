/*
 * Checks the life of scene objects: creation, cloning, lookup, destruction, scene changes and
 * moves to another parent. Each test builds a small scene from markup, acts on it and reads back
 * paths, hooks or screen places. Where the order of hooks matters, a Probe notes them in its
 * journal, and a reaction attached to an entry lets the test change the tree in the middle of a
 * hook. Such reactions have to be attached before the step or instantiation that fires them.
 */
namespace Vyx.Engine.Tests;

public sealed class SceneObjectTests
{
    [Fact]
    public void CreationHooksSeeTheWholeSubtreeAndMayRearrangeIt()
    {
        using var player = Player.InScene(fixtures: new()
        {
            ["Popups/Box.xml"] = """
                <Object>
                  <probe/>
                  <Object name="Frame" active="false"><probe/><camera isMain="true"/></Object>
                </Object>
                """,
        });
        // Runs inside the first create hook. Frame's own hook has not run yet and Frame is
        // inactive, but its camera must already be the main one.
        Probe.On["Box.create"] = probe =>
        {
            var frame = probe.Owner.RequireChild("Frame");
            Assert.Same(frame, Camera.Main?.Owner);
            // Frame has to leave Box first, since an object cannot be placed under its own
            // descendant.
            frame.SetParent(null);
            frame.Name = "Outer";
            probe.Owner.SetParent(frame);
        };

        // The prefab is asked for by its bare name, without the folder Popups.
        var box = player.Application.Resources.Load<Prefab>("Box")!.Instantiate();

        // The probe reads its owner's name when the hook runs, so the entry says Outer. The hook
        // still comes, once, although its object is inactive and has left the prefab's tree.
        Assert.Equal(["Box.create", "Outer.create"], Probe.Journal);
        Assert.Equal("Outer/Box", box.Path);
        // Box is active itself but now stands under Outer, which is not.
        Assert.False(box.IsActiveInHierarchy);
        player.Log.ThrowOnUnexpectedErrors();
    }

    [Fact]
    public void ACloneHasTheValuesAndComponentsButNoHandlers()
    {
        using var player = Fixture.OnCanvas("""
            <Object name="Row" rect="10 20 100 50">
              <image takesInput="true" material="Reveal"/><button/>
              <Object name="Caption" active="false"><label text="元"/></Object>
            </Object>
            """);
        var row = player.Find("Row");
        var clicks = 0;
        // A handler added at run time must stay with the original: the tap on a clone below leaves
        // the count at 0.
        row.RequireComponent<Button>().Clicked += () => clicks++;
        row.AddComponent<Probe>().Number = 7;

        // A class that is copied often is copied by compiled code, which must do the same as the first copies.
        var clones = Enumerable.Range(0, 100).Select(_ => row.Clone(row.Parent)).ToList();
        foreach (var clone in clones)
        {
            // Written to every clone, so that a shared material would show up as a changed value
            // on the original row.
            clone.RequireComponent<Image>().Material!.SetFloat("_Progress", 1);
        }

        var last = clones[^1];
        player.Tap(last);

        Assert.Equal(("Canvas/Row", new Rect(10, 20, 100, 50)), (last.Path, last.Transform.ScreenRect));
        Assert.Equal((7, 0), (last.RequireComponent<Probe>().Number, clicks));
        Assert.False(last.RequireChild("Caption").IsActive);
        Assert.Equal("元", last.RequireChild("Caption").RequireComponent<Label>().Text);
        Assert.True(last.RequireComponent<Image>().TakesInput);
        Assert.Equal(0, row.RequireComponent<Image>().Material!.GetFloat("_Progress"));
        // One hundred distinct materials mean that the clones share none among themselves either.
        Assert.Equal(100, clones.Select(clone => clone.RequireComponent<Image>().Material).Distinct().Count());
    }

    [Fact]
    public void GlobalLookupFindsShownObjectsAndChildLookupHiddenOnesToo()
    {
        using var player = Player.InScene("""
            <Object name="Hidden" active="false"><Object name="Text"/></Object>
            <Object name="Root">
              <Object name="Footer"><Object name="Text"/><Object name="Arrow" active="false"/></Object>
            </Object>
            """);
        var root = SceneObject.Find("Root")!;

        // The global lookup finds a name at any depth and passes over the Text under Hidden,
        // although that comes first in the scene.
        Assert.Equal("Root/Footer/Text", SceneObject.Find("Text")?.Path);
        Assert.Equal("Root/Footer/Text", SceneObject.Find("Footer/Text")?.Path);
        Assert.Null(SceneObject.Find("Footer/Arrow"));
        Assert.NotNull(root.FindChild("Footer/Arrow"));
        // A child lookup follows the path from the object itself, so a grandchild is not found by
        // its name alone.
        Assert.Null(root.FindChild("Text"));

        root.RequireChild("Footer").Destroy();
        // No frame has run since Destroy: the lookups must forget the subtree at once.
        Assert.Null(SceneObject.Find("Text"));
        Assert.Null(root.FindChild("Footer"));
    }

    [Fact]
    public void DestroyingEndsTheSubtreeOnceAndLateWritersDoNoHarm()
    {
        using var player = Fixture.OnCanvas("""
            <Object name="a"><probe/><Object name="b"><probe/><label text="前"/></Object></Object>
            """);
        var (a, b) = (player.Find("a"), player.Find("b"));
        // Drops what was noted before this point, so that the journal compared below holds just
        // the steps that follow.
        Probe.Journal.Clear();
        // Destroying a in the middle of its own update must also keep b from its update, and both
        // from the late one.
        Probe.On["a.update"] = _ => a.Destroy();
        // Destroys b again while its parent is already taking it down; its destroy hook must still
        // run just once.
        Probe.On["a.destroy"] = _ => b.Destroy();
        player.Step();

        a.Destroy();
        // From here on the test writes to objects that are gone. None of it may throw, run a hook
        // or bring b back as a root.
        b.RequireComponent<Label>().Text = "後";
        b.SetActive(true);
        b.SetParent(null);
        var orphan = SceneObject.Create("orphan", b);
        player.Step();
        player.Screenshot().Dispose();

        Assert.Equal(["a.update", "a.destroy", "b.destroy"], Probe.Heard("update", "late", "destroy"));
        // An object created under a destroyed parent is itself destroyed from the start.
        Assert.True(orphan.IsDestroyed);
        Assert.Equal(["Canvas"], player.Application.Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void SurvivingASceneLoadGoesByTheCurrentRoot()
    {
        using var player = Player.InScene(
            """
            <Object name="Kept" persistent="true"/>
            <Object name="Gone"><Object name="Adopted"/><Object name="Flagged" persistent="true"/></Object>
            """,
            new() { ["Scenes/Next.xml"] = """<Scene><Object name="New"/></Scene>""" });
        var flagged = player.Find("Flagged");
        // Adopted has no flag of its own and survives through its new root. Flagged has one but
        // stands under Gone, so it goes.
        player.Find("Adopted").SetParent(player.Find("Kept"));

        player.Application.Resources.LoadSceneAsync("Next");
        // Asking for the scene changes nothing yet; the swap comes with the next step.
        Assert.False(flagged.IsDestroyed);
        player.Step();

        var all = player.Application.Stage.Roots.SelectMany(root => root.Subtree());
        Assert.Equal(["Kept", "Kept/Adopted", "New"], all.Select(node => node.Path));
        Assert.True(flagged.IsDestroyed);
        Assert.Equal("Next", player.Application.Stage.SceneName);
    }

    [Fact]
    public void ReparentingKeepsEitherTheLocalOrTheScreenPlace()
    {
        using var player = Player.InScene("""
            <Object name="Panel" rect="100 200 300 400">
              <Object name="Stays" inset="10"/>
              <Object name="Follows" rect="10 10 50 50"/>
            </Object>
            """);
        var (panel, stays, follows) = (player.Find("Panel"), player.Find("Stays"), player.Find("Follows"));
        // Stays is a child of Panel, so this move would close a loop and is refused.
        Assert.Throws<ArgumentException>(() => panel.SetParent(stays));

        stays.SetParent(null, keepWorldPosition: true);
        follows.SetParent(null);

        // Inset 10 in a panel at 100, 200 of 300 by 400 gives 110, 210 and 280 by 380, which is
        // kept. Follows was on screen at 110, 210 too, but keeps its local 10, 10 instead.
        Assert.Equal(new Rect(110, 210, 280, 380), stays.Transform.ScreenRect);
        Assert.Equal(new Rect(10, 10, 50, 50), follows.Transform.ScreenRect);
    }
}
