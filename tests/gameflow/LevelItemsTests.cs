using Korvath.Tools;

namespace Korvath.Tests;

public class LevelItemsTests
{
    sealed class Stage : Base.LevelGeneric<Stage, Prop>;

    sealed class Prop : Base.LevelItemGeneric<Stage, Prop>
    {
        public int Updates, Ends;

        public override void UpdateLevel(float dt) => Updates++;

        public override void EndLevel() => Ends++;
    }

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
}
