/*
 * Packs small games from a temporary checkout and reads the output back, to check what one game
 * folder leads to: its entries in the app's and the service's lists, a bundle for each variant,
 * and a table of parameters for each grade. The last test feeds in games that contradict
 * themselves and checks which file is blamed and why. Each test writes its sources first, packs
 * once and only then reads.
 */
using System.IO.Hashing;

namespace Kivora.Packer.Tests;

public sealed class GameTests : IDisposable
{
    const string Bundle = "remote/games/android/game_7_0";

    readonly Checkout checkout = new();

    public void Dispose() => checkout.Dispose();

    [Fact]
    public async Task AGamesFolderAlonePutsItIntoEveryList()
    {
        checkout.WriteGame(7);
        // Game 8 has a score but no folder, so it must not turn up in the lists below.
        checkout.Write("assets/config/greatestScores.json", """{ "7": 160, "8": 90 }""");
        await checkout.PackAsync();

        Assert.Equal(
            """[{"id":7,"catid":3,"level":3,"howToPlayImageCount":1,"improves":[9,28]}]""",
            checkout.Read("builtin/bundles/app", "texts/gameInfoData.json")["games"]!.ToJsonString()
        );
        // The names in game.json become numbers: "Logic" is category 3, the two skills are 9 and
        // 28, the package is 4, and "PreSchool, Grade2-Grade3" opens out to 97, 2 and 3.
        Assert.Equal(
            """[{"id":7,"category":3,"skills":[9,28],"grades":[97,2,3],"packageId":4,"levels":3,"needs":[],"greatestScore":160}]""",
            checkout.Read("remote/service/games.json")["games"]!.ToJsonString()
        );
        Assert.Equal("Name tr", (string?)checkout.Read("builtin/bundles/app", "texts/lng_tr.json")["kGame7Name"]);
        Assert.Equal(["gameIcon-7"], checkout.Names("builtin/bundles/game-icons", "pictures"));
        Assert.Contains("G7htp-1", checkout.Names(Bundle, "pictures"));

        var package = Assert.Single(
            checkout.Read("remote/config/commonFile.zip", "packagesInfo.json")["data"]!["packages"]!.AsArray()
        )!;
        Assert.Equal((4, true, false), ((int)package["ID"]!, (bool)package["is2ndGrade"]!, (bool)package["isAdult"]!));
        Assert.NotEmpty(checkout.Bytes($"remote/config/{package["iconURL"]}"));

        var version = checkout.Read("remote/config/platformFile_android.zip", "gamesInfo.json")["data"]![
            "gameVersionList"
        ]![0]!["versions"]![0]!;
        // Both sums are worked out from the packed bundle as it lies on disk, so the version list
        // has to describe exactly those bytes.
        Assert.Equal(Crc32.HashToUInt32(checkout.Bytes(Bundle)), (uint)version["crc"]!);
        Assert.Equal(Convert.ToHexStringLower(XxHash128.Hash(checkout.Bytes(Bundle))), (string?)version["hash"]);
    }

    [Fact]
    public async Task EachVariantHoldsTheCommonTheSharedAndOnlyItsOwnAssets()
    {
        var folder = checkout.WriteGame(7, """ "variants": ["1", "2"], "shared": ["Letters"] """);
        // "art:letter" names a drawing that the game gets from the shared Letters folder, so the
        // shared assets must be known before a variant's pictures are made.
        checkout.Write($"{folder}/variants/1/pictures.json", """{ "one": { "of": "art:letter", "size": 20 } }""");
        checkout.Generate(folder, pack => pack.Variant("2").Picture("two", new Svg(10, 10)));
        checkout.Write("src/Kivora.Games/Shared/Assets/Letters/art/letter.svg", Checkout.Square("#000"));
        checkout.WriteTexts("src/Kivora.Games/Shared/Assets/Letters", """{ "listen": "Listen" }""");
        await checkout.PackAsync();

        // The first two pictures are the game's own, "letter" is shared, and "one" belongs to this
        // variant; "two" must show up only in the other bundle.
        Assert.Equal(["G7htp-1", "icon", "letter", "one"], checkout.Names(Bundle + "_1", "pictures"));
        Assert.Equal(["G7htp-1", "icon", "letter", "two"], checkout.Names(Bundle + "_2", "pictures"));
        Assert.Equal("game_7_0_2", (string?)checkout.Read(Bundle + "_2", "manifest.json")["name"]);
        // The shared text joins the game's own in one file, while the game's name is left out of
        // it.
        Assert.Equal(
            """{"htp1":"Page en","listen":"Listen"}""",
            checkout.Read(Bundle + "_2", "texts/Game7_en.json").ToJsonString()
        );
        var entries = checkout.Read("remote/config/platformFile_android.zip", "gamesInfo.json")["data"]![
            "gameVersionList"
        ]!.AsArray();
        Assert.Equal(["1", "2"], entries.Select(entry => (string?)entry!["suffix"]));
    }

    [Fact]
    public async Task OneTableOfLevelsExpandsToTenGrades()
    {
        checkout.Write(
            $"{checkout.WriteGame(7)}/Game7Params.json",
            """
            {
              "columns": ["count", "time", "set"],
              "levels": [[3, 3.0, "a"], [5, 2.5, "b"], [7, 2.0, "c"]],
              "grades": {
                "PreSchool-Kindergarten": { "shift": -1, "add": { "time": 1 } },
                "Adult": { "times": { "count": 1.5, "time": 0.5 }, "set": { "set": "z" } }
              }
            }
            """
        );
        await checkout.PackAsync();

        var file = checkout.Read(Bundle, "texts/Game7Params.json");
        // Joins the three columns for one grade, in the order in which the table names them.
        string Rows(string grade) =>
            string.Concat(file.AsObject().Select(column => column.Value![grade]!.ToJsonString()));
        // Each column holds all ten grades, though the table mentions only two keys.
        Assert.Equal(10, file["count"]!.AsObject().Count);
        Assert.Equal("""[3,5,7][3.0,2.5,2.0]["a","b","c"]""", Rows("NonSelected"));
        // A shift of -1 gives each level the row before its own, and the first level keeps the
        // first row. The time is then raised by 1: 3.0, 3.0, 2.5 become 4, 4, 3.5.
        Assert.Equal("""[3,3,5][4,4,3.5]["a","a","b"]""", Rows("Kindergarten"));
        // Counts stay whole and halves go up: 3, 5 and 7 times 1.5 are 4.5, 7.5 and 10.5, written
        // as 5, 8 and 11. Rounding halves to even would give 4 and 10 instead. Times keep their
        // fractions.
        Assert.Equal("""[5,8,11][1.5,1.25,1]["z","z","z"]""", Rows("Adult"));
    }

    /// <summary>
    /// Each row adds one file to a sound game of three levels. The file blamed can be another than
    /// the one added: a second help picture or an undeclared variant is put down to game.json.
    /// </summary>
    [Theory]
    [InlineData("Game7Params.json", """{ "columns": ["a"], "levels": [[1], [2]] }""", "Game7Params.json", "2 rows")]
    [InlineData(
        "Game7Params.json",
        """{ "columns": ["a"], "levels": [[1], [], [3]] }""",
        "Game7Params.json",
        "level 2"
    )]
    [InlineData(
        "Game7Params.json",
        """{ "columns": ["a"], "levels": [[1], [2], [3]], "grades": { "Grade9": {} } }""",
        "Game7Params.json",
        "Grade9"
    )]
    [InlineData("art/htp-2.svg", "<svg/>", "game.json", "\"htp2\"")]
    [InlineData("variants/9/data/x.json", "[]", "game.json", "variant \"9\"")]
    [InlineData("pictures.json", """{ "frog": { "of": "frog", "recolour": "#000" } }""", "pictures.json", "recolour")]
    [InlineData("pictures.json", """{ "../frog": "frog" }""", "pictures.json", "cannot be the name")]
    public Task A_game_that_does_not_add_up_is_refused(string file, string content, string blamed, string reason)
    {
        var folder = checkout.WriteGame(7);
        checkout.Write($"{folder}/{file}", content);
        return checkout.AssertRefusedAsync($"{folder}/{blamed}", reason);
    }
}
