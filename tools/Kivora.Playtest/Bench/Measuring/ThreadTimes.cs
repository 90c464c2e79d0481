namespace Kivora.Playtest;

/// <summary>
/// The processor time of each thread of this process so far, as the system counts it, by the thread's name: to tell
/// where a figure of the whole process goes.
/// </summary>
internal static class ThreadTimes
{
    /// <summary>The system's clock ticks a second, in which it counts a thread's time.</summary>
    private const double TicksASecond = 100;

    /// <summary>Milliseconds of processor time by thread, each thread kept apart by its number.</summary>
    public static Dictionary<(int Id, string Name), double> Read()
    {
        Dictionary<(int, string), double> times = [];
        if (!Directory.Exists("/proc/self/task"))
            return times;
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));

                // The name stands in brackets and may hold spaces; the counts follow it.
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                var ticks = long.Parse(fields[11]) + long.Parse(fields[12]);
                var name = stat[(stat.IndexOf('(') + 1)..stat.LastIndexOf(')')];
                times[(int.Parse(Path.GetFileName(folder)), name)] = ticks / TicksASecond * 1e3;
            }
            catch (IOException)
            {
                // The thread ended while it was read.
            }
        }

        return times;
    }

    /// <summary>Writes the threads that took the most between two readings, as shares of one core over the time.</summary>
    public static void Tell(
        Dictionary<(int Id, string Name), double> before,
        Dictionary<(int Id, string Name), double> after,
        TimeSpan passed
    )
    {
        var spent = after
            .Select(thread => (thread.Key.Name, Ms: thread.Value - before.GetValueOrDefault(thread.Key)))
            .GroupBy(thread => thread.Name)
            .Select(group =>
                (Name: group.Key, Percent: group.Sum(thread => thread.Ms) / passed.TotalMilliseconds * 100)
            )
            .Where(thread => thread.Percent >= 0.1)
            .OrderByDescending(thread => thread.Percent);
        foreach (var (name, percent) in spent)
            Console.Error.WriteLine($"    {name, -16} {percent, 5:0.0} %");
    }
}
