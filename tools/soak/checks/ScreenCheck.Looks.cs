/*
 * Compares the board, the HUD and the profile, and throws a SoakFault only when the same doubt
 * comes back look after look. CheckLooks, the last step of AfterFrame, gathers the sentences that
 * BoardDoubts and HudDoubts yield and counts them in doubts. The sentence itself is the key, so
 * one whose numbers change starts its count again.
 */
namespace Korvath.Tools;

// What is shown may trail behind for a moment, since counters roll and heroes glide. Only what stays wrong is a fault.
sealed partial class ScreenCheck
{
    /// <summary>
    /// A doubt becomes a fault at its sixth look in a row, at least 100 frames after its first.
    /// </summary>
    const int FramesBetweenLooks = 20, LooksAllowed = 5;

    Dictionary<string, int> doubts = [];
    long nextLook;

    void CheckLooks()
    {
        if (Clock.Frame < nextLook)
            return;
        nextLook = Clock.Frame + FramesBetweenLooks;
        var onHud = Tree.Active<Component>([play.Hud.Node]);
        // Built anew from this look, so a doubt that is missing once loses its count. Two equal
        // sentences would be a duplicate key, hence Distinct.
        doubts = BoardDoubts(onHud).Concat(HudDoubts(onHud)).Distinct()
            .ToDictionary(doubt => doubt, doubt => doubts.GetValueOrDefault(doubt) + 1);
        if (doubts.FirstOrDefault(doubt => doubt.Value > LooksAllowed).Key is { } fault)
            throw new SoakFault(fault);
    }

    IEnumerable<string> BoardDoubts(List<Component> onHud)
    {
        var onField = Tree.Active<LevelItem>(Level.GetPool().Node.Children);
        MovableItem[] items = [.. Level.BoardItems.Select(slot => slot.Item).OfType<MovableItem>()];
        if (onField.OfType<MovableItem>().Except(items).FirstOrDefault() is { } stray)
            yield return $"{stray.Node} is on the field, but on no slot.";
        if (onField.OfType<Enemy>().Except(Level.Enemies).FirstOrDefault() is { } ghost)
            yield return $"{ghost.Node} is on the road, but in no wave.";

        // Sorted as text on both sides, so the levels must agree but not which badge hangs where:
        // IDs 9, 0 and 1 give 1 10 2.
        string levels = string.Join(' ', items.Select(item => $"{item.ID + 1}").Order());
        var bars = play.Hud.lvlGroup.Children.Where(bar => bar.Active);
        string badges = string.Join(' ', bars.Select(bar => bar.Get<LevelBar>()!.txtLevel.Text).Order());
        if (levels != badges)
            yield return $"The board holds the levels {levels}, but its badges read {badges}.";
        // Negative when bars are missing: 3 bars for 5 living enemies give -2.
        if (onHud.OfType<HPBar>().Count() - Level.Enemies.Count(enemy => !enemy.IsDead) is not 0 and var spare)
            yield return $"There are {spare} more health bars than enemies.";

        foreach (var slot in Level.BoardItems)
        {
            if (slot.IsSpawning)
                yield return $"Slot {slot.Index + 1} is still waiting for its item.";
            if (slot.openGroup.Active != slot.IsUnlocked || slot.timerGroup.Active != slot.IsUnlocking)
                yield return $"Slot {slot.Index + 1} does not look as open as it is.";
            // A held item is rightly away from its slot and may light one, so the last two doubts
            // wait until it is let go.
            if (Pointer.IsHeld || Level.IsPaused)
                continue;
            if (slot.Item is { Node.Position: var at } && Vector3.Distance(at, slot.Node.Position) > .05f)
                yield return $"The item of slot {slot.Index + 1} stands at {at}, away from it.";
            if (slot.IsHighLight)
                yield return $"Slot {slot.Index + 1} is lit, though nothing is held.";
        }
    }

    /// <summary>
    /// Each Single needs exactly one active counter of its kind on the HUD, and throws its own
    /// exception otherwise.
    /// </summary>
    IEnumerable<string> HudDoubts(List<Component> onHud)
    {
        var hud = play.Hud;
        (string What, string Shown, string True)[] labels =
        [
            ("gold", onHud.OfType<GoldHUD>().Single().display.Text, $"{Profile.Golds}"),
            ("gems", onHud.OfType<GemHUD>().Single().display.Text, $"{Profile.Gems}"),
            ("price", hud.purchasePrice.Text, $"<sprite=0> {HUD.GetPrice(hud.purchaseHeroID)}"),
        ];
        foreach (var label in labels.Where(label => label.Shown != label.True))
            yield return $"The HUD's {label.What} reads {label.Shown} instead of {label.True}.";

        int chapter = ChapterSystem.Instance.GetChapterIndexByCurrentWave(Profile.CurrentWave + 1);
        if (chapter > 0 && hud.chapterNumText.Text != $"CHAPTER {chapter}")
            yield return $"Wave {Profile.CurrentWave + 1} is played under the title {hud.chapterNumText.Text}.";

        // With 10 waves to a stage, wave index 23 gives 23 % 10 + 1 = 4, so the title must start
        // with WAVE 4/. The slash keeps WAVE 10 from passing for WAVE 1.
        string wave = $"WAVE {Profile.CurrentWave % Level.GetChapter().WavePerStage + 1}/";
        if (Level.state == Level.State.WAVE_HAPPEN && hud.Node.GetAbove<MainGameView>()!.levelNumber.Text is var title
            && !title.StartsWith(wave))
            yield return $"Wave {Profile.CurrentWave + 1} is played under the title {title}.";

        if (Popups.Stack.CountBy(popup => popup.Node.Name).FirstOrDefault(kind => kind.Value > 1).Key is { } twice)
            yield return $"{twice} is open twice.";

        // Wrong either way: time left outside the state Using, or Using with none left.
        foreach (var booster in hud.BoostersList)
            if (booster.data.totalTimer > 0 != (booster.state == BoosterBase.State.Using))
                yield return $"The booster {booster.Type} is in the state {booster.state} with {booster.data.totalTimer} s left.";
    }
}
