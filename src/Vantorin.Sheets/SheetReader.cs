/*
 * Builds a Sheet in one pass over the text. Read splits the header line, ReadColumns chooses the
 * columns to keep, and ReadRow then checks each later line against them. Every id, column and
 * caption goes through Claim, which remembers the names taken. The sheet and those sets fill as
 * reading goes on, so a reader serves for one Read only.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Vantorin.Sheets;

/// <summary>
/// Reads a sheet. The first line names the columns: <c>id</c>, then <c>name</c>, <c>name:int</c> or <c>name:float</c>; a header
/// that starts with <c>#</c> is a designer's note. A faulty line is reported and left out, so that one typo makes one error.
/// </summary>
internal sealed class SheetReader(string path, SourceText text, Action<Diagnostic> report)
{
    private const string IdHeader = "id";
    private const string CaptionHeader = "#caption";

    private static readonly DiagnosticDescriptor Malformed =
        new("SHEET001", "Malformed sheet", "Sheet {0}, line {1}: {2}", "Sheets", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private readonly Sheet sheet = new(Path.GetFileNameWithoutExtension(path));
    private readonly HashSet<string> columnNames = [];
    private readonly HashSet<string> ids = [];
    private readonly HashSet<string> captions = [];

    public Sheet Read()
    {
        var headers = Cells(text.Lines[0]);
        ReadColumns(text.Lines[0], headers);
        // The text after a final line break counts as an empty line, and is skipped here rather
        // than reported as a short row.
        foreach (var line in text.Lines.Skip(1).Where(line => !line.Span.IsEmpty))
            ReadRow(line, headers);
        return sheet;
    }

    private void ReadColumns(TextLine line, string[] headers)
    {
        if (headers[0] != IdHeader)
            Report(line, $"the first column must be '{IdHeader}'");

        // Position 0 is taken as the id whatever its header says, so a wrong one is reported once
        // and the rows are still read.
        for (var position = 1; position < headers.Length; position++)
        {
            if (headers[position].StartsWith("#", StringComparison.Ordinal))
                continue;

            // "hp:int" gives hp and int, and "title" gives a string column. "a:b:c" splits only
            // once, so its type is "b:c" and is refused.
            var parts = headers[position].Split([':'], 2);
            var type = parts.Length == 2 ? parts[1] : "string";
            if (type is not ("string" or "int" or "float"))
                Report(line, $"the column '{parts[0]}' has the unknown type '{type}'");
            else if (Claim(line, "column", parts[0], columnNames))
                sheet.Columns.Add(new(parts[0], type, position));
        }
    }

    private void ReadRow(TextLine line, string[] headers)
    {
        var cells = Cells(line);
        if (cells.Length != headers.Length)
        {
            Report(line, $"expected {headers.Length} cells but found {cells.Length}");
            return;
        }

        var id = cells[0].Trim();
        // The id is claimed only after the cell count is right, so a line of the wrong length
        // leaves its id free for a later one.
        if (!Claim(line, "id", id, ids))
            return;

        // ReadColumns skips this header as a note, so its cell is looked up here by name.
        var captionPosition = Array.IndexOf(headers, CaptionHeader);
        var caption = captionPosition < 0 ? "" : cells[captionPosition].Trim();
        // A bad caption costs the row only its caption, since the id is still good.
        if (caption != "" && !Claim(line, "caption", caption, captions))
            caption = "";

        // Cells follow the order of Columns, so both share an index although notes leave gaps in
        // the positions.
        sheet.Rows.Add(new(id, caption, [.. sheet.Columns.Select(column => cells[column.Position])]));
    }

    /// <summary>Ids, columns and captions all become C# names, so each must be a legal one and the first of its kind.</summary>
    private bool Claim(TextLine line, string kind, string name, HashSet<string> taken)
    {
        // IsValidIdentifier accepts reserved words such as "class", so the second test is needed
        // to refuse them.
        if (!SyntaxFacts.IsValidIdentifier(name) || SyntaxFacts.GetKeywordKind(name) != SyntaxKind.None)
            Report(line, $"the {kind} '{name}' is not a usable name");
        else if (!taken.Add(name))
            Report(line, $"the {kind} '{name}' is repeated");
        else
            return true;
        return false;
    }

    private void Report(TextLine line, string fault)
    {
        var location = Location.Create(path, line.Span, text.Lines.GetLinePositionSpan(line.Span));
        // LineNumber counts from zero, and the message counts from one.
        report(Diagnostic.Create(Malformed, location, sheet.Name, line.LineNumber + 1, fault));
    }

    private static string[] Cells(TextLine line) => line.ToString().Split('\t');
}
