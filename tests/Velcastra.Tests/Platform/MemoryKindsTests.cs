using Velcastra.Dev.Bench;

namespace Velcastra.Tests.Platform;

/// <summary>The bench's reading of what holds a process's memory.</summary>
public sealed class MemoryKindsTests
{
    private const string Program = "/opt/velcastra/Velcastra.Desktop";

    // One mapping a line, with its resident kilobytes: the program and its data after it, the C library's heap and an arena, a
    // thread's stack above its guard page, a block mapped on its own beside it, the collector's committed regions in front of their
    // reservation, the window's and the sound's shared memory, a library and a font.
    private static readonly string[] Mappings =
    [
        $"55d000000000-55d000400000 r-xp 00000000 fe:00 1 {Program} 1000",
        $"55d000400000-55d000500000 rw-p 00400000 fe:00 1 {Program} 24",
        "55d000500000-55d000a00000 rw-p 00000000 00:00 0 5000",
        "55d001000000-55d001200000 rw-p 00000000 00:00 0 [heap] 2000",
        "7f0000000000-7f0000400000 rw-p 00000000 00:00 0 3000",
        "7f0000400000-7f0004000000 ---p 00000000 00:00 0 0",
        "7f0008000000-7f0008001000 ---p 00000000 00:00 0 0",
        "7f0008001000-7f0008800000 rw-p 00000000 00:00 0 40",
        "7f0009000000-7f0009100000 rw-p 00000000 00:00 0 1024",
        "7f1000000000-7f1000400000 rw-p 00000000 00:00 0 4000",
        "7f1000400000-7f1000800000 ---p 00000000 00:00 0 0",
        "7f1000800000-7f1000a00000 rw-p 00000000 00:00 0 1500",
        "7f1000a00000-7f2000000000 ---p 00000000 00:00 0 0",
        "7f3000000000-7f3000200000 rw-s 00000000 00:01 7 /SYSV00000000 (deleted) 2048",
        "7f3000200000-7f3000240000 rw-s 00000000 00:01 8 /memfd:pulseaudio (deleted) 176",
        "7f3000300000-7f3000600000 r-xp 00000000 fe:00 9 /usr/lib/libSkiaSharp.so 3000",
        "7f3000600000-7f3000700000 r--p 00000000 fe:00 10 /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc 1300",
        "7f3000700000-7f3000701000 r--p 00000000 fe:00 11 /var/cache/fontconfig/cache-8 4",
    ];

    [Fact]
    public void Each_mapping_counts_for_its_kind()
    {
        var kinds = MemoryKinds.Of(Mappings.SelectMany(Smaps), Program).Megabytes;

        Assert.Equal(
            new Dictionary<string, double>
            {
                ["managed heap"] = 5500 / 1024.0,
                ["small blocks"] = 5000 / 1024.0,
                ["large blocks"] = 1024 / 1024.0,
                ["stacks"] = 40 / 1024.0,
                ["window"] = 2048 / 1024.0,
                ["sound"] = 176 / 1024.0,
                ["program"] = 6024 / 1024.0,
                ["libraries"] = 3000 / 1024.0,
                ["fonts"] = 1300 / 1024.0,
                ["other files"] = 4 / 1024.0,
            },
            kinds);
    }

    /// <summary>A line of the fixture as the kernel writes it: the mapping's line, then its sizes.</summary>
    private static string[] Smaps(string mapping)
    {
        var resident = mapping[(mapping.LastIndexOf(' ') + 1)..];
        return [mapping[..mapping.LastIndexOf(' ')], "Size:               4096 kB", $"Rss:                {resident} kB", "VmFlags: rd wr mr mw me ac"];
    }
}
