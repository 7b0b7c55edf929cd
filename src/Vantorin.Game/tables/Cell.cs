using System.Globalization;

namespace SheetTables;

/// <summary>Reads the numbers in cells, alike in every culture. A cell that is no number is logged and counts as 0.</summary>
internal static class Cell
{
    public static int ReadInt(string cell, string column) => Read<int>(cell, column, "int");

    public static long ReadLong(string cell, string column) => Read<long>(cell, column, "long");

    public static float ReadFloat(string cell, string column) => Read<float>(cell, column, "float");

    private static T Read<T>(string cell, string column, string typeName) where T : struct, INumberBase<T>
    {
        // A float too large for its type parses as infinity instead of failing.
        if (T.TryParse(cell, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value))
            return value;

        Log.Error($"Failed To Convert _{column} string: {cell} to {typeName}");
        return T.Zero;
    }
}
