using System.Collections.Concurrent;

namespace Kivora.Packer;

/// <summary>Brings an output folder in line with a plan, making and writing only what has changed.</summary>
public sealed class PackRun(ContentPlan plan, ProductCache cache, string outputFolder)
{
    /// <summary>How many of the assets to be made are done, and of how many, reported from any thread.</summary>
    public Action<int, int>? Progress { get; init; }

    /// <summary>Limits the run to some files, leaving the others as they are.</summary>
    public Func<OutputFile, bool> Only { get; init; } = _ => true;

    /// <summary>Runs the pack and returns the paths that it wrote.</summary>
    public async Task<IReadOnlyList<string>> RunAsync()
    {
        using var output = new OutputFolder(outputFolder);
        var changed = plan.Files.Where(Only).AsParallel().Where(file => !output.Holds(file.Path, file.Key)).ToList();
        await MakeAsync([
            .. changed
                .SelectMany(file => file.Recipes)
                .DistinctBy(recipe => recipe.Key)
                .Where(recipe => !cache.Has(recipe)),
        ]);
        await Parallel.ForEachAsync(
            changed,
            async (file, _) => output.Write(file.Path, file.Key, await file.AssembleAsync(cache))
        );

        var listings = new Listings(plan, output.Files).Files().ToList();
        var changedListings = listings.Where(listing => !output.Holds(listing.Path, Hashes.Of(listing.Bytes))).ToList();
        foreach (var (path, bytes) in changedListings)
            output.Write(path, Hashes.Of(bytes), bytes);

        output.RemoveAllBut(
            plan.Files.Select(file => file.Path).Concat(listings.Select(listing => listing.Path)).ToHashSet()
        );
        output.SaveLedger();
        return
        [
            .. changed
                .Select(file => file.Path)
                .Concat(changedListings.Select(listing => listing.Path))
                .Order(StringComparer.Ordinal),
        ];
    }

    // Goes on past a bad source, so that one run names all of them.
    async Task MakeAsync(List<IRecipe> recipes)
    {
        var faults = new ConcurrentQueue<SourceException>();
        var done = 0;
        // The largest first, so that none of them starts last while the other cores have nothing left to do.
        await Task.WhenAll(
            Parallel.ForEachAsync(recipes.Where(recipe => recipe.RunsOutside), MakeOneAsync),
            Parallel.ForEachAsync(
                recipes.Where(recipe => !recipe.RunsOutside).OrderByDescending(recipe => recipe.Effort),
                MakeOneAsync
            )
        );
        if (!faults.IsEmpty)
            throw new AggregateException(faults);

        async ValueTask MakeOneAsync(IRecipe recipe, CancellationToken _)
        {
            try
            {
                await cache.GetAsync(recipe);
            }
            catch (SourceException fault)
            {
                faults.Enqueue(fault);
            }
            Progress?.Invoke(Interlocked.Increment(ref done), recipes.Count);
        }
    }
}
