using Kivora.Games.Shared.Spelling;

namespace Kivora.Games.Game63;

/// <summary>The machine's face: the word's window at the top and the four letter bars below it.</summary>
public sealed class G63GameArea : Component
{
    private const float VerdictSize = 110;

    // A verdict leaves with its word, by the time the next one rolls in.
    private const float VerdictSeconds = Game63SceneController.NextWordSeconds;

    private Action? onComplete;

    public List<G63SlotBar> SlotsBars { get; } = [];
    public G63Slot QuestionSlot { get; internal set; } = null!;

    public int rollingCompletedCount { get; private set; }

    public Action<int>? SlotBarSelected { get; set; }

    /// <summary>Makes the bars as long as the first word of <paramref name="pcQuestion"/>.</summary>
    public void SetData(IReadOnlyList<string> pcQuestion, IReadOnlyList<string> pcSlots)
    {
        var size = Spelling.Letters(pcQuestion[0]).Length;
        QuestionSlot.SetData(pcQuestion);
        foreach (var bar in SlotsBars)
        {
            bar.Init(size);
            bar.Selected = SlotBarSelected;
            bar.SetData(pcSlots);
        }
    }

    /// <summary>Rolls every bar to its letters and the window to the word, and calls back once all five stand.</summary>
    public void SetDataAndRoll(string quest, IReadOnlyList<List<string>> slotdata, Action done)
    {
        onComplete = done;
        rollingCompletedCount = 0;
        foreach (var (i, bar) in SlotsBars.Index())
            bar.SetDataAndRoll(i, slotdata[i], Stopped);
        QuestionSlot.SetNextAndRoll(quest, Stopped);
    }

    public void SelectSlot(int indx) => SlotsBars[indx].Select();

    public void SuccessAnim(int indx)
    {
        var bar = SlotsBars[indx];
        Feedback.VerdictUntil(Node, true, VerdictSeconds, VerdictSize, BadgePlace(bar));
        PuzzleParticleController.BurstOn(bar);
    }

    /// <summary>The tapped bar shakes under its cross, and stars show the bar that held the word.</summary>
    public void FailAnim(int selectedIndx, int rightIndx)
    {
        var tapped = SlotsBars[selectedIndx];
        tapped.FailAnim();
        Feedback.VerdictUntil(Node, false, VerdictSeconds, VerdictSize, BadgePlace(tapped));
        PuzzleParticleController.BurstOn(SlotsBars[rightIndx]);
    }

    // On the bar's right end, where it covers no letter.
    private static Vector2 BadgePlace(G63SlotBar bar) =>
        bar.Node.AnchoredPosition + new Vector2(bar.Node.Width / 2 + 15, 0);

    private void Stopped()
    {
        if (++rollingCompletedCount == SlotsBars.Count + 1)
            onComplete?.Invoke();
    }
}
