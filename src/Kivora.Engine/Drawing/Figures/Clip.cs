using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kivora.Engine;

/// <summary>
/// A movement of a figure as keyframes: for each bone, turns in degrees (about z, then x, then y, as a node's) at
/// times, and shifts of the root bone. Between keys the values run smoothly through their neighbours, round the end
/// when the clip loops. Bones without keys keep their rest pose. It never changes once made.
/// </summary>
/// <remarks>
/// As JSON: <c>{"length": 2, "keys": [{"at": 0, "upperArmL": [0, 0, -40], "shift": [0, 0.02, 0]}, ...]}</c>. With
/// <c>"mirrored": true</c> the keys describe the first half only, and the second half repeats them with left and right
/// swapped, as alternating moves do.
/// </remarks>
public sealed class Clip
{
    /// <summary>The name of the root's shift in a key.</summary>
    public const string ShiftKey = "shift";

    private readonly Dictionary<string, Track> tracks;

    public Clip(string name, float length, IReadOnlyDictionary<string, IReadOnlyList<(float At, Vector3 Value)>> keys)
    {
        if (!(length > 0))
            throw new ArgumentException($"The clip \"{name}\" lasts {length} s.");
        (Name, Length) = (name, length);
        tracks = keys.ToDictionary(
            pair => pair.Key,
            pair => new Track(
                [.. pair.Value.OrderBy(key => key.At).Select(key => key.At)],
                [.. pair.Value.OrderBy(key => key.At).Select(key => key.Value)]
            )
        );
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The bones that it moves, and <see cref="ShiftKey"/> if it shifts the root.</summary>
    public IEnumerable<string> Channels => tracks.Keys;

    /// <summary>The value of a channel at a time, or null when the clip does not move it.</summary>
    public Vector3? Sample(string channel, float time, bool loops) =>
        tracks.TryGetValue(channel, out var track) ? track.At(time, Length, loops) : null;

    /// <summary>Reads a clip written as the remarks above say.</summary>
    /// <exception cref="InvalidDataException">The text is no such clip; the message names it and says what is wrong.</exception>
    public static Clip FromJson(string name, string json)
    {
        try
        {
            var root = JsonNode
                .Parse(
                    json,
                    documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
                )!
                .AsObject();
            var length = root["length"]?.GetValue<float>() ?? throw new InvalidDataException("\"length\" is missing.");
            var isMirrored = root["mirrored"]?.GetValue<bool>() ?? false;
            var keys = new Dictionary<string, List<(float, Vector3)>>();
            foreach (var key in root["keys"]?.AsArray() ?? throw new InvalidDataException("\"keys\" is missing."))
            {
                var frame = key!.AsObject();
                var at = frame["at"]?.GetValue<float>() ?? throw new InvalidDataException("A key has no \"at\".");
                if (at < 0 || at > length || (isMirrored && at >= length / 2))
                    throw new InvalidDataException($"A key at {at} s lies outside the clip.");
                foreach (var (channel, value) in frame)
                {
                    if (channel == "at")
                        continue;
                    var numbers = value!.AsArray().Select(number => number!.GetValue<float>()).ToArray();
                    if (numbers.Length != 3)
                        throw new InvalidDataException($"\"{channel}\" at {at} s has {numbers.Length} numbers, not 3.");
                    var point = new Vector3(numbers[0], numbers[1], numbers[2]);
                    Add(channel, at, point);
                    if (isMirrored)
                        Add(
                            Mirror(channel),
                            at + length / 2,
                            channel == ShiftKey ? point * new Vector3(-1, 1, 1) : point * new Vector3(1, -1, -1)
                        );
                }
            }

            return new Clip(
                name,
                length,
                keys.ToDictionary(pair => pair.Key, pair => (IReadOnlyList<(float, Vector3)>)pair.Value)
            );

            void Add(string channel, float at, Vector3 value)
            {
                if (!keys.TryGetValue(channel, out var list))
                    keys[channel] = list = [];
                list.Add((at, value));
            }
        }
        catch (Exception failure)
            when (failure
                    is JsonException
                        or InvalidOperationException
                        or FormatException
                        or ArgumentException
                        or InvalidDataException
            )
        {
            throw new InvalidDataException($"The clip \"{name}\" is not readable: {failure.Message}", failure);
        }
    }

    /// <summary>The bone on the other side: names ending in L and R swap.</summary>
    public static string Mirror(string channel) =>
        channel.Length > 1 && channel[^1] is 'L' or 'R' ? channel[..^1] + (channel[^1] == 'L' ? 'R' : 'L') : channel;

    /// <summary>One channel's keys, passed through smoothly (Catmull-Rom), round the end of a looping clip.</summary>
    private sealed class Track(float[] times, Vector3[] values)
    {
        public Vector3 At(float time, float length, bool loops)
        {
            var count = times.Length;
            if (count == 1)
                return values[0];

            if (!loops)
            {
                if (time <= times[0])
                    return values[0];
                if (time >= times[^1])
                    return values[^1];

                var before = LastAtOrBefore(time);
                var part = (time - times[before]) / (times[before + 1] - times[before]);
                return Through(
                    values[Math.Max(before - 1, 0)],
                    values[before],
                    values[before + 1],
                    values[Math.Min(before + 2, count - 1)],
                    part
                );
            }

            time = ((time % length) + length) % length;
            var from = LastAtOrBefore(time);
            float start,
                end;
            if (from < 0)
                (from, start, end) = (count - 1, times[count - 1] - length, times[0]);
            else
                (start, end) = (times[from], from == count - 1 ? times[0] + length : times[from + 1]);

            var to = (from + 1) % count;
            var share = end > start ? (time - start) / (end - start) : 0;
            return Through(
                values[(from - 1 + count) % count],
                values[from],
                values[to],
                values[(to + 1) % count],
                share
            );
        }

        private int LastAtOrBefore(float time)
        {
            var last = -1;
            for (var i = 0; i < times.Length && times[i] <= time; i++)
                last = i;
            return last;
        }

        private static Vector3 Through(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
        {
            var (t2, t3) = (t * t, t * t * t);
            return 0.5f
                * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
        }
    }
}
