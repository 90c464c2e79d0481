/*
 * Covers the timed texts of the tours, first the parser alone and then the real texts in five
 * languages. The second test opens three tours in turn in one driver, waits for each parsed
 * sentence to appear and has the host inspect the texts on screen. It also compares the written
 * timing with the length of the voice clip.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class TourTextTests
{
    [Fact]
    public void ATimedTextIsReadInWholeTriplesAndABadNumberIsZero()
    {
        // "soon" is no number and gives a pause of 0, "2e0" reads as 2, and the last <a> is
        // dropped because no <b> and <c> follow it.
        var segments = IntroductionText.Parse("<a> 1.5 <b>Hi  there<c>soon<a>2e0<b>Bye<c>0.25<a>9</a>");

        Assert.Equal([new(1.5f, "Hi  there", 0), new(2, "Bye", 0.25f)], segments);
        Assert.Equal(["Hi", "there"], segments[0].words);
    }

    [Theory, InlineData("tr"), InlineData("en"), InlineData("de"), InlineData("us_es"), InlineData("pt_br")]
    public void EveryPagesWordsFitTheBalloonAndEndWithItsVoice(string language)
    {
        using var driver = new Driver(
            new HostOptions
            {
                Child = new SeededChild { PathIndex = 2 },
                Language = language,
            }
        );
        var menu = driver.WaitForMenu();
        foreach (var page in new[] { DirectionPage.Path, DirectionPage.Packages, DirectionPage.Performance })
        {
            var tour = IntroductionController.Open(menu, page);
            var sentences = IntroductionText.Parse(Texts.Get($"kIntroduction{page}"));
            foreach (var sentence in sentences)
            {
                driver.WaitUntil(() => tour.ShownText == sentence.speakText, limit: 6, what: sentence.speakText);
                driver.Host.InspectTexts();
            }

            // The pause after the last sentence is not spoken time. The two segments of the test
            // above would give 1.5 + 0 + 2 + 0.25 - 0.25 = 3.5 seconds.
            var written =
                sentences.Sum(sentence => sentence.speakLength + sentence.pauseLength) - sentences[^1].pauseLength;
            Assert.InRange(Art.Sound($"sounds/guide{page}Introduction_{language}")!.Length - written, -0.3f, 0.3f);
            Assert.Equal(page == DirectionPage.Path, driver.CanTap("FirstLevel"));
            tour.Node.Destroy();
        }

        driver.Problems.ThrowIfAny();
    }
}
