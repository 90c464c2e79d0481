using Kivora.Service;

namespace Kivora.Playtest;

/// <summary>How one run of the program is set up. The same options give the same run.</summary>
public sealed record HostOptions
{
    /// <summary>A world with fonts and a data folder but no app, for tests that build their own screen.</summary>
    public static HostOptions Bare => new() { Launch = null };

    public int Seed { get; init; } = 1;

    /// <summary>The device's language, by the app's name for it: tr, en, de, us_es or pt_br.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Where the program keeps its data; when unset, a new folder that is deleted after the run.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Where <see cref="Driver.Shot"/> puts its pictures; when unset, nothing is drawn.</summary>
    public string? ShotsDirectory { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    /// <summary>A child who has used the app before, so that it signs in by itself; when unset, a first run.</summary>
    public SeededChild? Child { get; init; }

    /// <summary>A running service that several runs share; when unset, each run starts its own on its data folder.</summary>
    public KivoraService? SharedService { get; init; }

    /// <summary>Programs that run side by side on one clock; when unset, the run has a clock of its own.</summary>
    public Party? Party { get; init; }

    /// <summary>Changes the settings of the run's own service.</summary>
    public Func<ServiceOptions, ServiceOptions> ConfigureService { get; init; } = options => options;

    /// <summary>Starts the program in a new world: at the beginning, and again at each restart.</summary>
    public Action<PlaytestHost>? Launch { get; init; } = AppLauncher.Launch;

    /// <summary>Runs one frame of so many seconds; a host that shows its frames draws here too.</summary>
    public Action<World, float> RunFrame { get; init; } = (world, seconds) => world.Step(seconds);

    internal string SystemLanguage =>
        Language switch
        {
            "us_es" => "es",
            "pt_br" => "pt",
            _ => Language,
        };
}
