/*
 * Plays every shot to its moment, saves a PNG of it and gathers the flaws found on the way. Run
 * picks languages and shots from the options, takes the contact sheets once and the other shots
 * once per language, then prints the sorted flaws. The takes run in parallel and share only the
 * bag of flaws. The result is 0 when there are pictures and no flaws.
 */
using System.Collections.Concurrent;

namespace Vantorin.Tools;

/// <summary>Draws every scene, window and notable state in the three languages, and all the art, and reports what is amiss.</summary>
internal sealed class Gallery(string directory, Options options)
{
    private static readonly Dictionary<string, Language> Languages = new() { ["en"] = Language.English, ["ko"] = Language.Korean, ["ja"] = Language.Japanese };

    private readonly ConcurrentBag<string> flaws = [];

    public int Run()
    {
        var folders = options.List("languages") ?? [.. Languages.Keys];
        if (!folders.All(Languages.ContainsKey))
            throw new LaunchException($"--languages takes some of {string.Join(',', Languages.Keys)}.");

        var shots = AllShots();
        var sheets = ContactSheets.All().ToList();
        if (options.List("only") is { } wanted)
        {
            // Prefixes are case-sensitive: Title keeps Title_Nick and Title_Comic_4 too, but title
            // keeps neither.
            bool Unwanted(Shot shot) => !wanted.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal));
            shots.RemoveAll(Unwanted);
            sheets.RemoveAll(Unwanted);
        }
        else
        {
            // Only the full set is checked, since a filtered one would report each scene left out
            // by choice.
            CheckCoverage(shots);
        }

        Parallel.ForEach(sheets, sheet => Take("art", sheet, Language.English));

        var takes = (from folder in folders from shot in shots select (folder, shot)).ToList();

        // A take blocks its thread until the embedded server replies, so the takes must leave threads for the server.
        ThreadPool.SetMinThreads(4 * Environment.ProcessorCount, 1);
        var onePerCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(takes, onePerCore, take => Take(take.folder, take.shot, Languages[take.folder]));

        foreach (var flaw in flaws.Order())
            Console.WriteLine(flaw);
        Console.WriteLine($"gallery: {takes.Count} pictures, {sheets.Count} contact sheets, {flaws.Count} flaws");
        // A filter that matches nothing produces no flaws, yet it returns 1, so an empty run does
        // not pass for a good one.
        return flaws.IsEmpty && takes.Count + sheets.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// A new class with IShots joins without being registered, but it needs a public parameterless
    /// constructor for CreateInstance. IsClass keeps out the interface itself.
    /// </summary>
    private static List<Shot> AllShots() =>
    [
        .. from type in typeof(Gallery).Assembly.GetTypes()
           where type.IsClass && type.IsAssignableTo(typeof(IShots))
           from shot in ((IShots)Activator.CreateInstance(type)!).Shots
           select shot,
    ];

    private void CheckCoverage(List<Shot> shots)
    {
        var catalog = GameCatalog.Build();
        foreach (var name in catalog.SceneNames.Concat(catalog.WindowNames()).Except(shots.Select(shot => shot.Name)))
            flaws.Add($"{name}: has no picture");
        // Two shots of one name would write to the same PNG path.
        foreach (var twins in shots.CountBy(shot => shot.Name).Where(count => count.Value > 1))
            flaws.Add($"{twins.Key}: is the name of {twins.Value} pictures");
    }

    private void Take(string folder, Shot shot, Language language)
    {
        try
        {
            using var game = shot.Play(language);
            using var photo = new Photo(game.Stage);
            photo.Save(Path.Combine(directory, folder, shot.Name + ".png"));
            foreach (var flaw in game.Flaws())
                flaws.Add($"{folder}/{shot.Name}: {flaw}");
        }
        catch (Exception fault)
        {
            // A fault becomes a flaw of this picture, so the remaining takes go on.
            flaws.Add($"{folder}/{shot.Name}: {fault}");
        }
    }
}
