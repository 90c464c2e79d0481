/*
 * Checks the two filters that text from outside passes through: which links may be opened, and
 * which relative paths stay inside their folder. Both are tables of accepted and refused input.
 */
namespace Kivora.Engine.Tests;

public sealed class OutsideTextTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org?subject=Hello", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void OnlyWebAndMailLinksAreOpened(string? link, bool isOpened)
    {
        var links = new MemoryLinkOpener();
        Assert.Equal(isOpened, links.Open(link));
        // A refused link must not reach the opener's list either, so the result and the count are
        // checked together.
        Assert.Equal(isOpened ? 1 : 0, links.Opened.Count);
    }

    [Theory]
    [InlineData("configFiles/gamesInfo.json", true)]
    [InlineData("a/../../b", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("..\\b", false)]
    [InlineData("C:b", false)]
    [InlineData("", false)]
    public void APlainPathCannotLeaveItsFolder(string path, bool isPlain) =>
        Assert.Equal(isPlain, PlainName.IsValidPath(path));
}
