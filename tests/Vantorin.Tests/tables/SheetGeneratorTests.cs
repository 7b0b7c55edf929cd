/*
 * Runs the sheet generator through the Roslyn driver on a sheet held in memory, then looks at the
 * diagnostics and the code it produced. Malformed sheets must give a single error with the sheet's
 * name and line, while a good one must give one source tree without errors.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;
using Vantorin.Sheets;

namespace Vantorin.Tests;

public class SheetGeneratorTests
{
    [Theory]
    [InlineData("id\tcost:int\na\t1\nb\t2\t3", "line 3: expected 2 cells but found 3")]
    [InlineData("id\tcost:int\n\na", "line 3: expected 2 cells but found 1")]
    [InlineData("id\tcost:int\r\na\t1\r\nb\t2\r\na\t3", "line 4: the id 'a' is repeated")]
    [InlineData("id\tcost:int\n2nd\t1", "line 2: the id '2nd' is not a usable name")]
    [InlineData("id\t#caption\ten\na\tBuy\tBuy\nb\tBuy\tPurchase", "line 3: the caption 'Buy' is repeated")]
    [InlineData("id\tcost:money\na\t1", "line 1: the column 'cost' has the unknown type 'money'")]
    [InlineData("id\tcost\tcost:int\na\t1\t1", "line 1: the column 'cost' is repeated")]
    [InlineData("", "line 1: the first column must be 'id'")]
    public void A_malformed_sheet_is_one_build_error_that_names_sheet_and_line(string sheet, string fault)
    {
        var error = Assert.Single(Generate(sheet).Diagnostics);

        Assert.Equal((DiagnosticSeverity.Error, $"Sheet Shop_Db, {fault}"), (error.Severity, error.GetMessage()));
    }

    [Fact]
    public void Notes_stay_out_of_the_game_and_quotes_do_not_break_the_code()
    {
        var result = Generate("id\t#why\tname\na\ttoo cheap?\tThe \"big\" one\\n{0}\n");

        var code = Assert.Single(result.GeneratedTrees);
        // A syntax tree on its own reports only syntax errors, which is enough to catch a quote
        // that ends a string too early.
        Assert.Empty(result.Diagnostics.Concat(code.GetDiagnostics(TestContext.Current.CancellationToken)));
        Assert.DoesNotContain("too cheap", code.ToString());
    }

    private static GeneratorDriverRunResult Generate(string sheet) => CSharpGeneratorDriver
        .Create([new SheetGenerator().AsSourceGenerator()], [new SheetFile(sheet)])
        .RunGenerators(CSharpCompilation.Create("Game"))
        .GetRunResult();

    private sealed class SheetFile(string text) : AdditionalText
    {
        /// <summary>
        /// The file name without its extension is the sheet name that the error messages start
        /// with.
        /// </summary>
        public override string Path => "tables/Shop_Db.tsv";

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
