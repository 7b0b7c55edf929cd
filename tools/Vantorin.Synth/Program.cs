/*
 * Renders the effects, jingles and tunes as wave files into the folder given as the only argument,
 * replacing files of the same name. It returns 0, or 2 with a usage line when the arguments do not
 * fit.
 */
using Vantorin.Synth;

// Peaks in dBFS, low enough for music, an effect and a flurry of touches to sound together without clipping.
const double EffectPeak = -9, RepeatedEffectPeak = -13, MusicPeak = -15, TouchPeak = -16;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Vantorin.Synth -- content/sound");
    return 2;
}

Directory.CreateDirectory(folder);

Save("OpenUI", Effects.OpenUI(), RepeatedEffectPeak);
Save("Jump", Effects.Jump(), RepeatedEffectPeak);
Save("Run", Effects.Run(), RepeatedEffectPeak);
Save("Done", Effects.Done(), EffectPeak);
Save("Err", Effects.Err(), EffectPeak);
Save("Attack", Effects.Attack(), EffectPeak);
Save("Snare", Effects.Snare(), EffectPeak);
Save("Inn", Jingles.Inn(), EffectPeak);
Save("Victory", Jingles.Victory(), EffectPeak);
Save("GameOver", Jingles.GameOver(), EffectPeak);
Save("Cartoon", Jingles.Cartoon(), EffectPeak);
Save("Tada", Jingles.Tada(), EffectPeak);
Save("Music_Home", Tunes.Home(), MusicPeak);
Save("Music_Fight", Tunes.Fight(), MusicPeak);
Save("Music_Run", Tunes.Run(), MusicPeak);

// The names follow the order of Touches: its first note, G4, becomes S_01 and its fifth S_05.
foreach (var (index, touch) in Effects.Touches().Index())
    Save($"S_{index + 1:00}", touch, TouchPeak);

return 0;

// Master comes last, because it scales the finished mix to the peak.
void Save(string name, Track track, double peak) => WaveFile.Write(Path.Combine(folder, name + ".wav"), track.Master(peak));
