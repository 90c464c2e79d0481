using Kivora.Playtest;

namespace Kivora.App.Tests;

/// <summary>The real app at its menu, with an ear for every clip that starts.</summary>
public sealed class RewardRig : IDisposable
{
    public RewardRig(int pathIndex = 1, string language = "en")
    {
        Driver = new Driver(
            new HostOptions
            {
                Child = new SeededChild { PathIndex = pathIndex },
                Language = language,
            }
        );
        Menu = Driver.WaitForMenu().Node;
        Driver.World.Audio.ClipStarted += (_, clip) => Heard.Add(clip.Name);
    }

    public Driver Driver { get; }
    public Node Menu { get; }
    public List<string> Heard { get; } = [];

    public static Profile Profile => KRProfileViewModel.instance.Profile;

    public static string TextOf(IHasNode screen, string name) => screen.Node.FindByName(name)!.Get<Text>().Value;

    /// <summary>Tells the app that the day's levels are used up for a while.</summary>
    public void CloseTheDay(double seconds)
    {
        var path = Profile.profileGameData.profileCurrentPathData;
        (path.canContinue, path.timeEndsAt) = (false, Driver.World.Clock.GetLocalNow().DateTime.AddSeconds(seconds));
    }

    public void Dispose()
    {
        using (Driver)
            Driver.Problems.ThrowIfAny();
    }
}
