/*
 * Runs Generate for each .tsv among the project's additional files: SheetReader parses the text
 * and reports its faults, and SheetWriter turns what is left into source.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Vantorin.Sheets;

/// <summary>Compiles every tab-separated sheet of a project into a table class and a row class named after the file.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class SheetGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var sheets = context.AdditionalTextsProvider.Where(file => file.Path.EndsWith(".tsv", StringComparison.OrdinalIgnoreCase));
        context.RegisterSourceOutput(sheets, Generate);
    }

    private static void Generate(SourceProductionContext context, AdditionalText file)
    {
        // A file without text counts as an empty sheet, which the reader reports for lacking its
        // id column.
        var text = file.GetText(context.CancellationToken) ?? SourceText.From("");
        var sheet = new SheetReader(file.Path, text, context.ReportDiagnostic).Read();
        // The table is added even after faults, from the lines that passed.
        context.AddSource($"{sheet.Name}.g.cs", SheetWriter.Table(sheet));

        var captions = sheet.Rows.Where(row => row.Caption != "").ToList();
        if (captions.Count > 0)
            context.AddSource($"{sheet.Name}.Captions.g.cs", SheetWriter.Captions(captions));
    }
}
