namespace Kivora.Games.Game62;

/// <summary>Picks each machine's pictures and the reels that the shuffle changes, and judges the reels on Submit.</summary>
public sealed class Game62GameManager : BaseGameManager<Game62GameViewModel>
{
    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        // Every picture of a machine differs: the reels' own first, then those that the shuffle brings.
        var used = Random.Draw(
            Enumerable.Range(1, Game62GameViewModel.ImageCount - 1),
            row.SlotCount + row.ChangeSlotCount
        );
        var changed = Random.Draw(Enumerable.Range(0, row.SlotCount), row.ChangeSlotCount);

        gvm.slotImageIDs.Clear();
        gvm.slotImageIDs.AddRange(used[..row.SlotCount]);
        gvm.slotImageIDsCurrent.Clear();
        gvm.slotImageIDsCurrent.AddRange(gvm.slotImageIDs);
        gvm.changedSlots.Clear();
        gvm.changedSlots.AddRange(Enumerable.Repeat(0, row.SlotCount));
        foreach (var (k, reel) in changed.Index())
        {
            gvm.slotImageIDsCurrent[reel] = used[row.SlotCount + k];
            gvm.changedSlots[reel] = 1;
        }

        gvm.slotImageIDsQueue.Clear();
        foreach (var shown in gvm.slotImageIDsCurrent)
            gvm.slotImageIDsQueue.Add([shown, .. used.Where(id => id != shown)]);
    }

    /// <summary>Right when every reel shows its first picture again; <paramref name="shown"/> is each reel's picture.</summary>
    public bool CheckAnswer(IReadOnlyList<int> shown)
    {
        var isRight = RecordAnswer(shown.SequenceEqual(gvm.slotImageIDs));
        if (isRight && !gvm.upgradedNextLevel && gvm.Row.OptimumQuestionCount * 0.5f <= gvm.CorrectCount)
        {
            gvm.upgradedNextLevel = true;
            gvm.displayTime += 1;
        }
        return isRight;
    }

    protected override void Initialize() => gvm.displayTime = gvm.Row.DisplayTime;
}
