/*
 * Checks how fitness content is fetched, answered and released through the addressables manager.
 * The constructor adds one bundle that comes with the catalog and one that waits for a request,
 * then configures the app and loads the catalog. Requests answer through callbacks in later
 * frames, so tests call Steps before looking at the collected answers. Downloads shows what was
 * fetched, and warnings holds the failed tries.
 */
using static Kivora.App.Core.KRConstants.NotificationType;

namespace Kivora.App.Tests;

public sealed class GymContentTests : InstalledApp
{
    private const string TrainerFile = "fitness.trainer";

    private readonly List<string> warnings = [];

    public GymContentTests()
    {
        // Both bundles must be in the tree before LoadCatalog below, which is when the app learns
        // of them.
        Content.AddRemoteBundle(
            "fitness/backgrounds",
            onDemand: false,
            labels: ["gym_backgrounds"],
            pictures: ["Background_1", "Background_2"]
        );
        Content.AddRemoteBundle(
            "fitness/trainer",
            onDemand: true,
            labels: ["gym_firstLoad"],
            texts: new() { ["clip_12"] = new { length = 2 }, ["clip_12_1"] = new { length = 1 } },
            sounds: new() { ["countdown1"] = 10 }
        );
        Configure();
        Assert.Equal(RemoteItemseLoaded, LoadCatalog());
        // Attached after the setup, so the list holds warnings from the test itself. It belongs to
        // the current World, and a relaunch would drop it.
        World.Log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Warning)
                warnings.Add(entry.Message);
        };
    }

    [Fact]
    public void OnDemandContentWaitsUntilAskedForThenReportsItsEndAndCostsNothingMore()
    {
        Assert.DoesNotContain(TrainerFile, Downloads);
        Assert.True(Size() > 0);

        var (progress, done) = (new List<float>(), 0);
        Addressables.StartRoutine(Addressables.GymLoadModels(progress.Add, () => done++));
        Steps(3);

        Assert.Equal((1, 1f), (done, progress[^1]));
        Assert.Single(Downloads, TrainerFile);
        Assert.Equal(0, Size());

        progress.Clear();
        Addressables.StartRoutine(Addressables.GymLoadModels(progress.Add, () => done++));
        Steps(3);
        Assert.Equal(2, done);
        // The second load still reports its end, but with nothing left to fetch it reports no
        // progress.
        Assert.Empty(progress);
        Assert.Single(Downloads, TrainerFile);
    }

    [Fact]
    public void AKeyInAnOnDemandBundleFetchesItFirst()
    {
        var clips = new List<IReadOnlyList<GymClipData>>();
        Addressables.GymLoadAnimationClips(["12", "12_1", "12"], clips.Add);
        Steps(3);

        // The key "12" was asked for twice but gives one clip.
        Assert.Equal(["12", "12_1"], Assert.Single(clips).Select(clip => clip.Key));
        Assert.Single(Downloads, TrainerFile);
    }

    [Fact]
    public void TheLatestRequesterHearsEveryAnswerInALaterFrameAndInTheOrderAsked()
    {
        var (first, latest) = (new List<string>(), new List<string>());
        Addressables.GymLoadBackground(2, sprite => first.Add(sprite.Name));
        Addressables.GymLoadBackground(1, sprite => latest.Add(sprite.Name));
        Assert.Empty(latest);

        Steps(1);
        // The second request takes over the callback: the first requester hears nothing, and the
        // latest gets both pictures, number 2 first because it was asked for first.
        Assert.Empty(first);
        Assert.Equal(["Background_2", "Background_1"], latest);
    }

    [Fact]
    public void AMissingAssetIsTriedFourTimesThenTheErrorDialogIsOffered()
    {
        var (codes, answers) = (new List<string>(), 0);
        Addressables.LoadFailed += codes.Add;
        // The tree holds no fitness config, so this fails on each try, and the callback is not
        // called.
        Addressables.GymLoadConfig(_ => answers++);
        Steps(10);

        Assert.Equal(4, warnings.Count(line => line.StartsWith("GymConfig download failed.")));
        Assert.Equal((0, "0011"), (answers, Assert.Single(codes)));
    }

    [Fact]
    public void TheBackgroundSetHoldsEveryLabelledPictureUntilReleased()
    {
        var sets = new List<IReadOnlyList<Sprite>>();
        Addressables.GymLoadBackgrounds(sets.Add);
        Steps(2);

        // Sorted here, so the test does not depend on the order in which the pictures arrive.
        Assert.Equal(["Background_1", "Background_2"], Assert.Single(sets).Select(sprite => sprite.Name).Order());
        Assert.True(Addressables.GymBackgrounds.Handle!.IsValid);
        Addressables.ReleaseAllGymAssets();
        Assert.False(Addressables.GymBackgrounds.Handle.IsValid);
    }

    /// <summary>
    /// One step is enough for the answer, and Assert.Single also proves that it came once.
    /// </summary>
    private long Size()
    {
        var sizes = new List<long>();
        Addressables.GymGetAssetsSize(sizes.Add);
        Steps(1);
        return Assert.Single(sizes);
    }

    /// <summary>
    /// Counts frames, not seconds; each Step first waits for background work, so a download does
    /// not need extra frames.
    /// </summary>
    private void Steps(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Step();
    }
}
