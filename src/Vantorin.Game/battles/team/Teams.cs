namespace Vantorin.Game;

/// <summary>The three sides. Everything that is kept per team is an array in the order of <see cref="All"/>.</summary>
public static class Teams
{
    public const int Count = 3;

    public static readonly IReadOnlyList<Team> All = [Team.Red, Team.Blue, Team.Purple];

    private static readonly Swatch[] Colors = [Palette.Red, Palette.Blue, Palette.Purple];
    private static readonly Caption[] Titles = [Caption.TeamNameRed, Caption.TeamNameBlue, Caption.TeamNamePurple];

    extension(Team team)
    {
        public int Index => team - Team.Red;
        public Swatch Colour => Colors[team.Index];
        public Caption Title => Titles[team.Index];
        public string Emblem => $"Team_{team}";
    }

    public static T[] Each<T>(Func<Team, T> make) => [.. All.Select(make)];

    /// <summary>The first of the teams with the most; Red when none has anything.</summary>
    public static Team Leader(long[] amounts) => All.MaxBy(team => Math.Max(amounts[team.Index], 0));
}
