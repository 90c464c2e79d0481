/*
 * Checks how the packer turns text sources into language files and spoken clips, and which sources
 * it refuses. A test writes sources into its own checkout, then either packs and reads the bundles
 * back or expects a refusal that names a file and a reason. xUnit builds a new instance for each
 * case, so no checkout carries over.
 */
using Kivora.App.Data;

namespace Kivora.Packer.Tests;

public sealed class TextTests : IDisposable
{
    readonly Checkout checkout = new();

    public void Dispose() => checkout.Dispose();

    // The packer runs without cultures, whose common rules leave a dotless i small and give a dotted one no dot.
    [Theory]
    [InlineData("tr", "sıfatlar", "SIFATLAR")]
    [InlineData("tr", "için", "İÇİN")]
    [InlineData("en", "pink", "PINK")]
    [InlineData("de", "grün", "GRÜN")]
    [InlineData("us_es", "añil", "AÑIL")]
    public void WordsDrawnInCapitalsFollowTheirLanguage(string language, string word, string capitals) =>
        Assert.Equal(capitals, Capitals.Of(word, language));

    [Fact]
    public async Task AreasMergeIntoTheLanguageFilesAndMarkedLinesBecomeClips()
    {
        checkout.WriteTexts("assets/a", """{ "kOk": "ok LANG", "Words": ["LANG"] }""");
        // A star after a key keeps the text and adds a clip, named by key and language (kHi-de)
        // unless a name follows: kFact*{lang}_1 gives de_1. A leading star gives a clip without a
        // text.
        checkout.WriteTexts(
            "assets/b/c",
            """{ "kHi*": "<b>hi</b> LANG", "kFact*{lang}_1": "bees", "*only-LANG": "ay", "**{lang}_2": "bee" }"""
        );
        await checkout.PackAsync();

        var german = checkout.Read("builtin/bundles/app", "texts/lng_de.json").AsObject();
        Assert.Equal(
            ["kFact=bees", "kHi=<b>hi</b> de", "kOk=ok de"],
            german.Select(text => $"{text.Key}={text.Value}")
        );
        // A list does not join the merged language file: it stays in its own area's bundle.
        Assert.Equal("""["tr"]""", checkout.Read("builtin/bundles/a", "texts/Words_tr.json").ToJsonString());
        Assert.Equal(
            ["de_1", "de_2", "kHi-de", "only-de-de"],
            checkout.Names("builtin/bundles/b.c", "sounds").Where(clip => clip.Contains("de"))
        );
        // The spoken text has lost the markup that the written one keeps.
        Assert.Equal("hi de", (string?)checkout.Read("builtin/bundles/b.c", "sounds/kHi-de.ogg"));
    }

    [Theory]
    [InlineData("""{ }""", "lacks \"kCount\"")]
    [InlineData("""{ "kCount": "{0}", "kMore": "x" }""", "has \"kMore\"")]
    [InlineData("""{ "kCount": "{1}" }""", "\"kCount\" has other placeholders")]
    [InlineData("""{ "kCount": "{0}", "kCount": "{0}" }""", "kCount")]
    [InlineData("""{ "kCount": "{0}", "*clip": "{0}" }""", "\"*clip\" is spoken")]
    public Task A_language_that_strays_is_refused_naming_file_and_key(string german, string reason)
    {
        checkout.WriteTexts("assets/a", """{ "kCount": "{0} games" }""");
        // Written after the shared texts, so that German alone departs from them.
        checkout.Write("assets/a/texts/de.json", german);
        return checkout.AssertRefusedAsync("assets/a/texts/de.json", reason);
    }

    [Fact]
    public Task A_key_in_two_areas_is_refused()
    {
        checkout.WriteTexts("assets/a", """{ "kOk": "x" }""");
        checkout.WriteTexts("assets/b", """{ "kOk": "x" }""");
        return checkout.AssertRefusedAsync("assets/b/texts/tr.json", "\"kOk\" is already in");
    }
}
