namespace Kivora.App.Data;

// The parents' report.
public sealed partial class KRModelsManager
{
    private PerformanceViewModel? performanceViewModel;

    public PerformanceViewModel? GetPerformanceViewModel() => performanceViewModel;

    /// <summary>Calls back when the report is there. One from an earlier day is fetched again: it marks that day as today.</summary>
    public void FetchPerformance(INotificationObserver owner, Action callback, Action? failed = null)
    {
        var today = DateOnly.FromDateTime(World.Clock.GetLocalNow().DateTime);
        if (performanceViewModel?.Day != today)
            SetPerformanceDirty();
        Performance.Request(owner, callback, FetchAnew, failed);

        void FetchAnew(Action updated, Action fetchFailed)
        {
            performanceViewModel?.Destroy();
            performanceViewModel = new PerformanceViewModel(today);
            performanceViewModel.FetchData(updated, fetchFailed);
        }
    }
}
