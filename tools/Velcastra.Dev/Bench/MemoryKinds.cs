using System.Globalization;

namespace Velcastra.Dev.Bench;

/// <summary>
/// What holds a process's resident memory, by kind, from the kernel's list of its mappings: the collector's heap is the one run of
/// anonymous mappings that reserves gigabytes, the program is its executable and the data laid right after it, the window is the
/// shared memory of its pixels, the sound the buffers it shares with the sound server, and a font is a file that ends like one.
/// The C library's memory is split three ways: its heaps of small blocks (the main one and the arenas of other threads, each 64 MB
/// aligned, in front of what it reserves), such as fonts' tables, glyphs, shaped text, paths and the database's pages; the blocks
/// large enough to be mapped on their own, such as rendered pictures and layers; and the threads' stacks, each above its guard page.
/// </summary>
public sealed record MemoryKinds(IReadOnlyDictionary<string, double> Megabytes)
{
    private const ulong Reservation = 1UL << 30;
    private const ulong ArenaAlignment = 64UL << 20;
    private const ulong GuardPage = 4096;

    private static readonly string[] Order = ["managed heap", "small blocks", "large blocks", "stacks", "window", "sound", "program", "libraries", "fonts", "other files"];
    private static readonly string[] FontEndings = [".ttf", ".ttc", ".otf"];

    public double Total => Megabytes.Values.Sum();

    public static MemoryKinds Of(int process, string executable) => Of(File.ReadLines($"/proc/{process}/smaps"), Path.GetFullPath(executable));

    /// <param name="smaps">The lines of a process's /proc/PID/smaps.</param>
    public static MemoryKinds Of(IEnumerable<string> smaps, string executable)
    {
        var kilobytes = Order.ToDictionary(kind => kind, _ => 0L);
        foreach (var (kind, resident) in Classify(Mappings(smaps), executable)) kilobytes[kind] += resident;
        return new MemoryKinds(kilobytes.ToDictionary(pair => pair.Key, pair => pair.Value / 1024.0));
    }

    public override string ToString() =>
        $"({string.Join(", ", Order.Where(kind => Megabytes[kind] >= 0.05).Select(kind => $"{kind} {Megabytes[kind]:0.0}"))} MB)";

    private static IEnumerable<(string Kind, long Kilobytes)> Classify(List<Mapping> mappings, string executable)
    {
        var anonymousRun = new List<Mapping>();
        var afterProgram = false;
        foreach (var mapping in mappings.Append(new Mapping(ulong.MaxValue, ulong.MaxValue, "", 0, IsWritable: false)))
        {
            // A run of anonymous mappings ends at a gap or at a named one.
            if (anonymousRun.Count > 0 && (mapping.Name != "" || mapping.Start != anonymousRun[^1].End))
            {
                var isHeap = anonymousRun[^1].End - anonymousRun[0].Start >= Reservation;
                for (var index = 0; index < anonymousRun.Count; index++)
                    yield return (isHeap ? "managed heap" : NativeKindOf(anonymousRun, index), anonymousRun[index].Kilobytes);
                anonymousRun.Clear();
            }

            if (mapping.Name == "" && afterProgram) yield return ("program", mapping.Kilobytes);
            else if (mapping.Name == "") anonymousRun.Add(mapping);
            else yield return (KindOf(mapping.Name, executable), mapping.Kilobytes);

            afterProgram = mapping.Name == executable || (afterProgram && mapping.Name == "");
        }
    }

    private static string KindOf(string name, string executable) => name switch
    {
        _ when name == executable => "program",
        "[heap]" => "small blocks",
        "[stack]" => "stacks",
        _ when name.StartsWith("/memfd:pulseaudio", StringComparison.Ordinal) => "sound",
        _ when name.StartsWith("/SYSV", StringComparison.Ordinal) || name.StartsWith("/memfd:", StringComparison.Ordinal)
            || name.StartsWith("/dev/shm/", StringComparison.Ordinal) => "window",
        _ when FontEndings.Any(ending => name.EndsWith(ending, StringComparison.OrdinalIgnoreCase)) => "fonts",
        _ when name.Contains(".so", StringComparison.Ordinal) => "libraries",
        _ => "other files",
    };

    /// <summary>What one of a run of anonymous mappings outside the collector's heap holds, by its neighbours.</summary>
    private static string NativeKindOf(List<Mapping> run, int index)
    {
        var mapping = run[index];
        if (index > 0 && !run[index - 1].IsWritable && run[index - 1].End - run[index - 1].Start == GuardPage) return "stacks";
        if (mapping.Start % ArenaAlignment == 0 && index + 1 < run.Count && !run[index + 1].IsWritable) return "small blocks";
        return "large blocks";
    }

    /// <summary>Each mapping: its addresses, what it maps, and how much of it is resident.</summary>
    private static List<Mapping> Mappings(IEnumerable<string> smaps)
    {
        var mappings = new List<Mapping>();
        foreach (var line in smaps)
        {
            var words = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (words[0].Contains('-') && words.Length >= 5)
            {
                var addresses = words[0].Split('-');
                mappings.Add(new Mapping(Hex(addresses[0]), Hex(addresses[1]), words.Length == 6 ? words[5].Trim() : "", 0, words[1].Contains('w')));
            }
            else if (words[0] == "Rss:") mappings[^1] = mappings[^1] with { Kilobytes = long.Parse(words[1], CultureInfo.InvariantCulture) };
        }

        return mappings;
    }

    private static ulong Hex(string digits) => ulong.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    private sealed record Mapping(ulong Start, ulong End, string Name, long Kilobytes, bool IsWritable);
}
