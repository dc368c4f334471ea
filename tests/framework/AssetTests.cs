/*
 * Checks how templates, data files, pooled nodes and translated texts are handed out, and what
 * happens when one is missing or malformed. Each test but the last starts from an empty game and
 * adds only what it needs; the last starts the whole game with one file taken away. Loading moves
 * on with the frames, so tests step these by hand between asking and looking.
 */
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public class AssetTests
{
    [Fact]
    public void Requests_for_one_template_share_a_load_and_later_ones_do_not_wait()
    {
        using var game = Play.Nothing();
        Scenes.Add(new Node("Assets", new AssetManager()));
        Catalogue.AddTemplate("Prefabs/", "Rock", () => new Node());

        // Both are asked for before a frame has run, so the second request meets the first still
        // loading.
        var (first, second) = (AssetManager.Instance.GetTemplate("Rock"), AssetManager.Instance.GetTemplate("Rock"));
        Assert.False(first.IsCompleted);
        game.Frames(2);

        Assert.NotNull(first.GetResult());
        Assert.Same(first.GetResult(), second.GetResult());
        // No frame runs between asking and reading, so the template must already be at hand.
        Assert.Same(first.GetResult(), AssetManager.Instance.GetTemplate("Rock").GetResult());
    }

    [Fact]
    public void A_missing_template_is_logged_each_time_and_found_once_it_exists()
    {
        using var game = Play.Nothing(new Device { ExpectsErrors = true });
        Scenes.Add(new Node("Assets", new AssetManager()));

        Assert.Null(AssetManager.Instance.GetTemplate("Rock").GetResult());
        Assert.Null(AssetManager.Instance.GetTemplate("Rock").GetResult());
        // The two misses must not be remembered, or the third request would fail as well. It adds
        // no error, which leaves two.
        Catalogue.AddTemplate("Prefabs/", "Rock", () => new Node());
        var third = AssetManager.Instance.GetTemplate("Rock");
        game.Frame();

        Assert.NotNull(third.GetResult());
        Assert.Equal(2, game.Device.Errors.Count());
    }

    [Theory]
    [InlineData("version.txt", true)]
    [InlineData("missing.txt", false)]
    [InlineData("../korvath.dll", false)]
    public void Only_files_inside_the_data_folder_can_be_read(string path, bool isRead)
    {
        using var game = Play.Nothing();
        // Both loaders add their answer here, so each path must give the same verdict twice.
        List<bool> answers = [];
        _ = CommonUtils.LoadTextFileFromStreamingAsset(path, (ok, _) => answers.Add(ok));
        _ = CommonUtils.LoadDataFileFromStreamingAsset(path, (ok, _) => answers.Add(ok));
        game.Frames(2);

        Assert.Equal([isRead, isRead], answers);
    }

    [Fact]
    public void A_pool_hands_out_its_oldest_copy_inactive_and_never_queues_one_twice()
    {
        using var game = Play.Nothing();
        var shelf = new Node();
        Scenes.Add(shelf);
        var pool = new SceneObjectPool(new Template("Arrow", () => new Node()), 1, shelf);
        var (first, second) = (pool.Get(), pool.Get());
        Assert.False(first.Active || second.Active);

        second.Name = "Renamed";
        pool.Deactive(second);
        pool.Deactive(second);
        pool.Deactive(first);

        // Copies come back in the order they were returned. Had the double return of the second
        // been queued twice, it would come out twice in a row here.
        Assert.Equal([second, first], [pool.Get(), pool.Get()]);
        // The new name is gone: a copy goes out under its template's name again.
        Assert.Equal("Arrow", second.Name);
        // Both known copies are out, so this one has to be another.
        Assert.DoesNotContain(pool.Get(), new[] { first, second });
    }

    [Fact]
    public void Bad_lines_of_the_language_file_are_skipped_and_an_unknown_id_shows_as_itself()
    {
        using var game = Play.Nothing();
        var texts = new Localization();
        // The doubled backslash puts a backslash and an n in the file, which become a line break
        // in the text. The third field is ignored, the first text for A wins, and the empty line
        // is passed over without a log line.
        texts.RefreshData("A|one\\ntwo|dropped\nno bar\nA|again\n\nB|three");

        Assert.Equal(["one\ntwo", "three", "C"], new[] { "A", "B", "C" }.Select(texts.GetText));
        Assert.Equal(["=====Wrong formation : no bar", "====Duplicated key: A"], game.Device.LogLines.Select(line => line.Message));
    }

    [Fact]
    public void Without_its_language_file_the_game_still_starts_and_shows_each_id_with_the_reason_logged()
    {
        var device = new Device { ExpectsErrors = true };
        // The file has to go before Play.Start, which loads the texts.
        device.Shipped.Remove("Localizations/en.txt");
        using var game = Play.Start(device);

        Assert.Equal("UI_NOTICE", Localization.Instance.GetText("UI_NOTICE"));
        Assert.Equal("[Version][FileNotFoundException]There is no file Localizations/en.txt.", Assert.Single(device.Errors));
    }
}
