namespace Korvath;

/// <summary><c>WorldHighLight hero|3</c>, <c>WorldHighLight trashCan</c>, or with a name given by <c>MapItem</c>.</summary>
public sealed class WorldHighLightCommand : InstantCommand
{
    protected override void Apply()
    {
        var target = ScriptWord.Parse(Word(1));
        _ = level.HighLightWorldItem(target.Head, target.Number);
    }
}

public sealed class ResetWorldHighLightCommand : InstantCommand
{
    protected override void Apply() => level.ResetWorldHighLightItems();
}

/// <summary><c>MapItem hero|min weakest</c> gives the lowest hero a name for later lines.</summary>
public sealed class MapItemCommand : InstantCommand
{
    protected override void Apply() => level.MapLevelItem(Word(1), Word(2));
}

public sealed class ClearMapItemsCommand : InstantCommand
{
    protected override void Apply() => level.ClearMapItems();
}

/// <summary><c>MoveAnyHero board|4</c></summary>
public sealed class MoveAnyHeroCommand : FlowCommand
{
    protected override Flow Perform() => level.ForceMoveHeroTo(ScriptWord.Parse(Word(1)).Number);
}
