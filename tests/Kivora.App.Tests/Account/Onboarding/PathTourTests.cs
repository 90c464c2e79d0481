using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class PathTourTests() : AccountScreens(new HostOptions { Child = new SeededChild { PathIndex = 1 } })
{
    private const float LightMoving = 0.5f;

    [Fact]
    public void TheTourLightsThePathAndThenTheFirstLevelAsItSpeaksOfThem()
    {
        Driver.WaitForMenu(keepsTour: true);
        var tour = Driver.WaitFor<IntroductionController>();
        var sentences = IntroductionText.Parse(Texts.Get("kIntroductionPath"));
        var page = IntroductionController.PageArea;

        Driver.WaitUntil(() => tour.ShownText == sentences[0].speakText);
        Driver.Wait(LightMoving);
        Assert.Equal(page, tour.Node.Find<Spotlight>()!.Lit);

        Driver.WaitUntil(() => tour.ShownText == sentences[^1].speakText);
        Driver.Wait(LightMoving);
        var lit = tour.Node.Find<Spotlight>()!.Lit;
        var level = Driver.Find("FirstLevel").WorldRect;
        Assert.Equal(level, lit.Intersect(level));
        Assert.InRange(lit.Width * lit.Height, 1, page.Width * page.Height / 6);
    }
}
