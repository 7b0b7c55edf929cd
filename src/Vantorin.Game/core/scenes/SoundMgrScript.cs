namespace Vantorin.Game;

/// <summary>Plays a scene's effects on the first speaker of "SoundMgr". The second plays the music.</summary>
public sealed class SoundMgrScript : Component
{
    public const string HomeMusic = "Music_Home";
    public const string FightMusic = "Music_Fight";
    public const string RunMusic = "Music_Run";

    private static readonly Dictionary<string, Sound> Effects =
        new[] { "OpenUI", "Done", "Err", "Jump", "Run", "Attack", "Inn", "Victory", "GameOver", "Cartoon", "Tada", "Snare" }
            .ToDictionary(name => name, Sound.Named);

    private static readonly Sound[] S = [.. Enumerable.Range(1, 5).Select(number => Sound.Named(Kit.Numbered("S_", number)))];

    private readonly Speaker source = new();

    public Speaker Music { get; } = new();

    public bool Muted
    {
        get => source.Muted;
        set => source.Muted = Music.Muted = value;
    }

    public static Node Build(string? music)
    {
        var manager = new SoundMgrScript();
        manager.Music.Loop = music is null ? null : Sound.Named(music);
        return new Node("SoundMgr").With(manager, manager.source, manager.Music);
    }

    /// <summary>"S" is the touch sound, which varies so that it never wears. An unknown name plays nothing.</summary>
    public void PlayEffectSound(string name)
    {
        if (name == "S")
            source.PlayOnce(Stage.Whim.Pick(S), Stage.Whim.Real(0.6f, 1));
        else if (Effects.TryGetValue(name, out var effect))
            source.PlayOnce(effect);
    }
}
