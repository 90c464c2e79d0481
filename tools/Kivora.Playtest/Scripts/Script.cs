/*
 * Reads a script line by line and turns each step into a call on the driver, or into a line of
 * output for a dump. Play splits off the verb, and Do picks the action from the verb and the shape
 * of what follows, using Quoted and Numbers. Whatever fits no shape ends as a FormatException,
 * which Play turns into a PlaytestException that names the line. Steps run in order, and the first
 * failure ends the script.
 */
using System.Globalization;

namespace Kivora.Playtest;

/// <summary>Plays a text of steps, one a line. Empty lines, and lines that begin with #, are skipped.</summary>
public sealed class Script(Driver driver, TextWriter output)
{
    public const string Steps =
        "tap X Y | tap \"text or node name\" | drag X Y X Y | wheel X Y NOTCHES | type TEXT | key NAME | wait SECONDS | "
        + "wait \"text or node name\" | game NUMBER LEVEL | shot FILE | dump";

    public void Play(IEnumerable<string> lines)
    {
        // Lines are numbered before any are skipped, so that the number in the message matches the
        // script with its blank lines and remarks.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            try
            {
                // Splits at the first space only, so that the rest keeps its own spaces: tap "Play
                // now" gives the verb tap and "Play now" with its quotes.
                var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                Do(words[0], words.ElementAtOrDefault(1) ?? "");
            }
            catch (FormatException)
            {
                throw new PlaytestException($"Line {index + 1} is no step: {line}. The steps are: {Steps}");
            }
        }
    }

    /// <summary>
    /// Null unless the text both begins and ends with a quote; a lone quote is too short to match.
    /// </summary>
    private static string? Quoted(string text) => text is ['"', .. var inner, '"'] ? inner : null;

    private static float[] Numbers(string text) =>
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => float.Parse(word, CultureInfo.InvariantCulture)),
        ];

    private void OpenGame(int game, int level)
    {
        if (KRProfileViewModel.instance.myProfile is null)
            driver.SignInWithoutMenu();
        GameVisit.Open(driver, game, level);
    }

    private void Do(string verb, string rest)
    {
        // The quoted form of a verb has to come before its numeric form, because Numbers throws on
        // a word that is no number. A wrong count of numbers, such as tap 10, matches no case and
        // falls through to the default.
        switch (verb)
        {
            case "tap" when Quoted(rest) is { } target:
                driver.Tap(target);
                break;
            case "tap" when Numbers(rest) is [var x, var y]:
                driver.Tap(x, y);
                break;
            case "drag" when Numbers(rest) is [var fromX, var fromY, var toX, var toY]:
                driver.Drag(new Vector2(fromX, fromY), new Vector2(toX, toY));
                break;
            case "wheel" when Numbers(rest) is [var x, var y, var notches]:
                driver.Wheel(new Vector2(x, y), new Vector2(0, notches));
                break;
            case "type":
                // Quotes are optional here, but they keep spaces at either end, which trimming
                // would otherwise remove.
                driver.Type(Quoted(rest) ?? rest);
                break;
            case "key" when Enum.TryParse<Key>(rest, ignoreCase: true, out var key):
                driver.Key(key);
                break;
            case "wait" when Quoted(rest) is { } target:
                driver.WaitFor(target);
                break;
            case "wait" when Numbers(rest) is [var seconds]:
                driver.Wait(seconds);
                break;
            case "game" when Numbers(rest) is [var game, var level]:
                OpenGame((int)game, (int)level);
                break;
            case "shot" when rest.Length > 0:
                driver.SaveShot(Quoted(rest) ?? rest);
                break;
            case "dump":
                output.WriteLine(driver.Dump());
                break;
            default:
                throw new FormatException();
        }
    }
}
