namespace Kivora.App.Progress;

/// <summary>A leaf of the stamp book, with two stamps on its front. It turns about its left edge.</summary>
public sealed class StampPage : KRBaseComponent
{
    public const int EmptySlot = -1;

    private const float EdgeOn = 90;
    private const float TurnedOver = 180;
    private const float HalfTurnSeconds = 0.2f;
    private const int GreatestTilt = 8;
    private const int GreatestShift = 75;

    internal Node Front { get; set; } = null!;
    internal Node TopSlot { get; set; } = null!;
    internal Node BottomSlot { get; set; } = null!;
    internal Text PageNumber { get; set; } = null!;

    /// <summary>
    /// An id is that of a finished path, <see cref="KRModelsManager.PuzzleInProgress"/> or <see cref="EmptySlot"/>. An
    /// empty slot shows the outline of the next of the paths still to come, while there is one.
    /// </summary>
    public void SetData(int pageNumber, int topId, int bottomId, Queue<int>? pathsToCome = null)
    {
        PageNumber.Value = FormattableString.Invariant($"{pageNumber}");
        StickOn(TopSlot, topId, pathsToCome);
        StickOn(BottomSlot, bottomId, pathsToCome);
    }

    public void CurlPage(float delay) => Turn(TurnedOver, delay).OnStart(Rustle);

    public void CurlPageReverse(float delay) => Turn(0, delay, halfWay: Rustle);

    private static void Rustle() => KRSoundFXManager.instance.PlayStampPagesSoundFX();

    // A turn that is still under way gives way, so that the page ends where the book believes it to be.
    private Tween Turn(float to, float delay, Action? halfWay = null)
    {
        this.CancelTweens();
        return this.RotateYTo(EdgeOn, HalfTurnSeconds).Delay(delay).Ease(Ease.OutCubic).Then(Finish);

        void Finish()
        {
            Front.Active = to < EdgeOn;
            halfWay?.Invoke();
            this.RotateYTo(to, HalfTurnSeconds).Ease(Ease.OutCubic);
        }
    }

    private static void ShowToCome(Node slot, Stamp stamp, int pathId)
    {
        const float softness = 0.8f;
        var dayCount = KRConfigManager.instance.GetPathDayCount(pathId);
        stamp.ShowOutline(dayCount);
        slot.Add(StampBookTemplates.DayMarks(dayCount, daysDone: 0)).Alpha = softness;
    }

    private void StickOn(Node slot, int id, Queue<int>? pathsToCome)
    {
        slot.Angle = Random.Range(-GreatestTilt, GreatestTilt + 1);
        slot.AnchoredPosition += new Vector2(Random.Range(-GreatestShift, GreatestShift + 1), 0);
        var stamp = slot.Add(Stamp.Create());
        if (id == EmptySlot && pathsToCome?.TryDequeue(out var toCome) == true)
        {
            ShowToCome(slot, stamp, toCome);
            return;
        }

        if (id == EmptySlot)
        {
            stamp.ShowWhole(null);
            return;
        }

        var current = KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData;
        var isFinished = id != KRModelsManager.PuzzleInProgress;
        var pathId = isFinished ? id : current.id;
        var picture = KRModelsManager.instance.GetStampForPathId(pathId);
        var dayCount = KRConfigManager.instance.GetPathDayCount(pathId);
        var daysDone = isFinished ? dayCount : current.starHistory.Count / PathPosition.LevelsADay;
        if (isFinished)
            stamp.ShowWhole(picture);
        else
            stamp.ShowPieces(picture, dayCount, daysDone);
        slot.Add(StampBookTemplates.DayMarks(dayCount, daysDone));
    }
}
