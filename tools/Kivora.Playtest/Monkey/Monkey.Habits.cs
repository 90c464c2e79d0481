/*
 * Holds the deeds that Roam draws by weight, and the helpers they share. Most aim through Choose,
 * which picks a target and notes the deed in the diary before it is done. That order matters: Note
 * first explains the problems found so far with the deeds already kept, so a deed noted after its
 * act would be missing from the explanation of what it caused. Some deeds go through the driver,
 * while others feed World.Input directly to control what falls within one frame.
 */
namespace Kivora.Playtest;

// The single deeds.
internal sealed partial class Monkey
{
    private const int LongestDoubleTapFrames = 20;

    private static readonly string[] Words =
    [
        "",
        " ",
        "Mia",
        "1985",
        "2024",
        "moon-42",
        "mia@example.com",
        "Çağrı Öß-ñ",
        "<b>{0}</color>'\"\\",
        "🦊👩‍👧",
        new('W', 300),
    ];

    /// <summary>
    /// Taking one off both dimensions keeps the point on the screen even at a draw of 1.
    /// </summary>
    private Vector2 Anywhere => new Vector2(random.Value(), random.Value()) * (World.ScreenSize - Vector2.One);

    /// <summary>A point on something that answers, or any point if nothing does.</summary>
    private Vector2 Choose(string deed)
    {
        var targets = Target.All(World, random);
        if (targets.Count == 0)
        {
            diary.Note($"{deed} nothing");
            return Anywhere;
        }

        // The kind is drawn before the target, so twenty targets of one kind weigh no more than a
        // single one of another. A kind pressed three times weighs 1/4 against 1 for a new one,
        // and so is drawn a quarter as often.
        var kinds = targets.GroupBy(target => target.Kind).ToList();
        var kind = PickByWeight(kinds, kind => 1f / (1 + timesPressed.GetValueOrDefault(kind.Key)));
        timesPressed[kind.Key] = timesPressed.GetValueOrDefault(kind.Key) + 1;
        var (node, point) = random.Pick([.. kind]);
        diary.Note($"{deed} {node.Parent!.Name}/{node.Name}");
        return point;
    }

    private void TapTarget() => driver.Tap(Choose("tap"));

    private void TapBlindly()
    {
        var point = Anywhere;
        diary.Note($"tap at {point:0}");
        driver.Tap(point);
    }

    private void TapTwice()
    {
        var point = Choose("tap twice");
        driver.Tap(point);
        // Half the time there is no frame between the taps; otherwise the gap is drawn, to cover
        // both double taps and two separate ones.
        driver.WaitFrames(random.Chance(0.5f) ? 0 : random.Range(0, LongestDoubleTapFrames));
        driver.Tap(point);
    }

    // After a slow frame, all that the hands did meanwhile arrives at once.
    private void CrowdOneFrame()
    {
        // Press and release go straight to the input, with no wait between the two acts; the frame
        // passes in WaitFrames below.
        var first = Choose("within one frame, tap");
        Click(first);
        switch (random.Range(0, 3))
        {
            case 0:
                diary.Note("and again");
                Click(first);
                break;
            case 1:
                Click(Choose("and tap"));
                break;
            default:
                diary.Note("and press back");
                World.Input.PressKey(Key.Escape);
                World.Input.ReleaseKey(Key.Escape);
                break;
        }

        driver.WaitFrames();

        void Click(Vector2 point)
        {
            World.Input.PressPointer(point);
            World.Input.ReleasePointer(point);
        }
    }

    private void Drag() => driver.Swipe(Choose("drag"), Anywhere, random.Range(0.03f, 0.6f));

    /// <summary>
    /// The pointer stays down while back is pressed or the window is minimised, and is released
    /// last, when what it pressed may be gone.
    /// </summary>
    private void InterruptAPress()
    {
        driver.Press(Choose("hold"));
        if (random.Chance(0.5f))
            driver.MoveTo(Anywhere, 0.1f);
        if (random.Chance(0.7f))
            PressBack();
        else
            LookAway();
        driver.Wait(random.Range(0, 1f));
        driver.Release();
    }

    private void TurnWheel() => driver.Wheel(Choose("turn the wheel over"), new Vector2(0, random.Range(-12, 13)));

    private void PressBack()
    {
        diary.Note("press back");
        Soundness.PressBack(driver);
    }

    private void PressKey()
    {
        var key = random.Chance(0.5f) ? random.Pick([Key.Enter, Key.Tab]) : random.Pick(Enum.GetValues<Key>());
        var modifiers = random.Pick([KeyModifiers.None, KeyModifiers.None, KeyModifiers.Shift, KeyModifiers.Control]);
        diary.Note($"press {key} with {modifiers}");
        driver.Key(key, modifiers);
    }

    private void Type()
    {
        driver.Key(Key.Tab);
        TypeOver(World.Input.Focus is { } field && random.Chance(0.6f) ? SensibleFor(field.Node) : random.Pick(Words));
        // The range starts below zero so that often no Enter follows; a draw of zero or less skips
        // the loop.
        for (var presses = random.Range(-2, 3); presses > 0; presses--)
            driver.Key(Key.Enter);
    }

    /// <summary>
    /// The mask is tested first, so a masked field gets the password whatever its name.
    /// </summary>
    private static string SensibleFor(Node field) =>
        field.TryGet<TextField>() is { Masked: true } ? "moon-42"
        : field.Name.Contains("Email") ? "mia@example.com"
        : "Mia";

    private void TypeOver(string words)
    {
        // The note is cut to 20 characters, for one of the words is 300 long; Min keeps the slice
        // valid for shorter ones.
        diary.Note($"type \"{words[..Math.Min(words.Length, 20)]}\" into {World.Input.Focus?.Node.Name ?? "nothing"}");
        driver.Key(Key.A, KeyModifiers.Control);
        driver.Key(Key.Backspace);
        World.Input.TypeText(words);
        driver.WaitFrames();
    }

    private void ChangeTheLag()
    {
        // The 1 stands twice, which gives quick replies two chances in five.
        driver.Host.Lag = random.Pick([1, 1, 10, 40, 90]);
        diary.Note($"let replies take up to {driver.Host.Lag} frames");
    }

    private void CutTheLine()
    {
        // One outage at a time: an Outage clears line.Spoils when it is destroyed, so the first to
        // end would also lift the second. Outside the menu scene it would end at its next frame.
        if (!IsInTheMenuScene || World.Root.Find<Outage>() is not null)
            return;

        var fault = random.Pick([FaultyLine.Fault.NoServer, FaultyLine.Fault.Refusal]);
        diary.Note($"answer every call with {fault} for a while");
        World.Root.Add(new Node(nameof(Outage))).Attach(new Outage(line, fault, seconds: random.Range(2, 20)));
    }

    private void Doze()
    {
        diary.Note("do nothing");
        driver.Wait(random.Range(5f, 40f));
    }

    private void LookAway() => LeaveFor(TimeSpan.FromSeconds(random.Range(0, 600)));

    private void StayAway()
    {
        if (random.Chance(0.3f))
        {
            // Back a moment before midnight, so that the day changes under the open window.
            var untilMidnight = TimeSpan.FromDays(1) - World.Clock.GetLocalNow().TimeOfDay;
            // At 23:00, with 3600 seconds left and a draw of 100, the absence lasts 3500 seconds
            // and ends 100 before midnight. When less time is left than was drawn, Max makes the
            // absence zero instead of negative.
            LeaveFor(TimeSpan.FromSeconds(Math.Max(0, untilMidnight.TotalSeconds - random.Range(10, 200))));
        }
        else
        {
            LeaveFor(random.Pick([TimeSpan.FromMinutes(31), TimeSpan.FromDays(1), TimeSpan.FromDays(40)]));
        }
    }

    private void LeaveFor(TimeSpan absence)
    {
        diary.Note($"minimise for {absence}");
        driver.Minimise();
        driver.Restore(absence);
    }
}
