/*
 * Checks how a level keeps its list of items: when they are linked, begun, updated, ended and let
 * go. Stage and Prop are the smallest concrete pair of the generic level and item classes, and
 * Prop counts the calls that reach it. Items get in either as children of the stage's node or
 * through AddItem, and the tests step the level by calling UpdateLevel themselves.
 */
using System.Runtime.CompilerServices;
using Korvath.Tools;

namespace Korvath.Tests;

public class LevelItemsTests
{
    sealed class Stage : Base.LevelGeneric<Stage, Prop>;

    sealed class Prop : Base.LevelItemGeneric<Stage, Prop>
    {
        public int Updates, Ends, Links, Begins;

        public override void SetLevel(Base.Level? level)
        {
            // The base call does the real linking; the counter only follows it.
            base.SetLevel(level);
            Links++;
        }

        public override void BeginLevel() => Begins++;

        public override void UpdateLevel(float dt) => Updates++;

        public override void EndLevel() => Ends++;
    }

    /// <summary>
    /// L is a live item and D a deleted one. Neighbouring D's and D's at either end catch a loop
    /// that skips an item when it removes another. The paused row shows that deleted items are
    /// cleared even while live ones stand still.
    /// </summary>
    [Theory]
    [InlineData("LDLD", false)]
    [InlineData("DDL", false)]
    [InlineData("DLDLD", false)]
    [InlineData("DD", false)]
    [InlineData("LDL", true)]
    public void Live_items_are_updated_once_unless_paused_and_deleted_ones_are_ended_and_destroyed(string kinds, bool isPaused)
    {
        using var game = Play.Nothing();
        var stage = new Stage();
        var props = kinds.Select(_ => new Prop()).ToArray();
        // The props are not passed to AddItem: being children of the stage's node is enough to be
        // listed.
        Scenes.Add(new Node("Stage", stage).Holding(props.Select(prop => new Node("Prop", prop))));
        stage.BeginLevel();
        foreach (var (prop, _) in props.Zip(kinds).Where(pair => pair.Second == 'D'))
            prop.Deleted();
        if (isPaused)
            stage.PauseLevel();

        stage.UpdateLevel(.1f);
        game.Frame();

        Assert.Equal(kinds.Select(kind => kind == 'D' ? (0, 1, true) : (isPaused ? 0 : 1, 0, false)),
            props.Select(prop => (prop.Updates, prop.Ends, prop.IsDestroyed)));
        Assert.Equal(kinds.Count(kind => kind == 'L'), stage.ItemCount);
    }

    [Fact]
    public void An_item_added_again_is_begun_again_but_listed_and_linked_once_until_it_is_removed()
    {
        using var game = Play.Nothing();
        var stage = new Stage();
        var (prop, other) = (new Prop(), new Prop());
        Scenes.Add(new Node("Stage", stage).Holding([new Node("Prop", prop), new Node("Other", other)]));

        stage.AddItem(prop);
        stage.AddItem(other);
        stage.AddItem(prop);
        stage.UpdateLevel(.1f);
        // The second AddItem begins the prop again, giving 2 begins, but it is still linked,
        // listed and updated once.
        Assert.Equal((2, 1, 2, 1), (stage.ItemCount, prop.Links, prop.Begins, prop.Updates));

        stage.RemoveItem(prop);
        stage.RemoveItem(prop);
        stage.UpdateLevel(.1f);
        // Removing twice ends the prop twice, although it had left the list the first time.
        Assert.Equal((1, 2, 2), (stage.ItemCount, prop.Ends, other.Updates));

        stage.AddItem(prop);
        stage.UpdateLevel(.1f);
        // Coming back after a removal links the prop anew, 2 in all, and updates resume from 1 to
        // 2.
        Assert.Equal((2, 2, 2), (stage.ItemCount, prop.Links, prop.Updates));
    }

    [Fact]
    public void Deleted_items_once_dropped_are_held_no_longer_however_many_come_and_go()
    {
        using var game = Play.Nothing();
        var stage = new Stage();
        Scenes.Add(new Node("Stage", stage));

        var dropped = Enumerable.Range(0, 50).Select(_ =>
        {
            var item = AddDeleted(stage);
            stage.UpdateLevel(.1f);
            game.Frame();
            return item;
        }).ToArray();
        // Two collections with the finalizers between them, since an object with a finalizer is
        // freed no earlier than the collection after it has run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal((0, 0), (stage.ItemCount, dropped.Count(item => item.IsAlive)));
    }

    /// <summary>
    /// Kept out of line so that the strong reference to the prop ends with this method's frame.
    /// Inlined, the caller's frame could keep a prop alive and the count of living ones would not
    /// reach 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference AddDeleted(Stage stage)
    {
        var prop = new Prop();
        stage.Node.Holding(new Node("Prop", prop));
        stage.AddItem(prop);
        prop.Deleted();
        return new WeakReference(prop);
    }
}
