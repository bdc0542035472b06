/*
 * Compiles a small sample class around each drawing expression given to Painter.Custom, then runs
 * CapturesNothingAnalyzer over it to see which expressions are reported. The sample has to compile
 * without errors first, so that a report, or the lack of one, comes from the analyzer's rule and
 * not from broken source.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using SkiaSharp;
using Velcastra.Analyzers;
using Velcastra.Ui.Drawing;

namespace Velcastra.Tests.Ui;

public class CapturesNothingTests
{
    /// <summary>
    /// A lambda passes only when it is marked static: the fourth case reads nothing but its own
    /// parameters and is still refused. A static method passes by name, also through a cast, while
    /// an instance method and a delegate held in a parameter are refused.
    /// </summary>
    [Theory]
    [InlineData("static (canvas, red) => canvas.DrawColor(new SKColor(red, 0, 0))", false)]
    [InlineData("Paint", false)]
    [InlineData("(canvas, _) => canvas.DrawColor(new SKColor(shade, 0, 0))", true)]
    [InlineData("(canvas, red) => canvas.DrawColor(new SKColor(red, 0, 0))", true)]
    [InlineData("PaintOwn", true)]
    [InlineData("(Action<SKCanvas, byte>)Paint", false)]
    [InlineData("kept", true)]
    public async Task A_custom_drawing_that_could_read_more_than_its_value_does_not_compile(string drawing, bool isRefused)
    {
        var source = $$"""
            using SkiaSharp;
            using Velcastra.Ui.Drawing;

            public sealed class Sample(Action<SKCanvas, byte> kept)
            {
                private byte own = 9;

                public void Draw(Painter painter)
                {
                    byte shade = 40;
                    painter.Custom(SKRect.Create(10, 10), shade, {{drawing}});
                }

                private static void Paint(SKCanvas canvas, byte red) => canvas.DrawColor(new SKColor(red, 0, 0));

                private void PaintOwn(SKCanvas canvas, byte red) => canvas.DrawColor(new SKColor(own, 0, 0));
            }
            """;
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Append(typeof(Painter).Assembly.Location).Append(typeof(SKCanvas).Assembly.Location).Distinct()
            .Select(path => MetadataReference.CreateFromFile(path));
        // The second tree brings in System for the sample's Action, which its own usings lack.
        var compilation = CSharpCompilation.Create("Sample", [CSharpSyntaxTree.ParseText(source, path: "Sample.cs")], references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable))
            .AddSyntaxTrees(CSharpSyntaxTree.ParseText("global using System;"));
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));

        var found = await compilation.WithAnalyzers(ImmutableArray.Create<DiagnosticAnalyzer>(new CapturesNothingAnalyzer())).GetAnalyzerDiagnosticsAsync();

        // Comparing the whole list of ids also fails on a second report for the same drawing.
        Assert.Equal(isRefused ? [CapturesNothingAnalyzer.Id] : [], found.Select(diagnostic => diagnostic.Id));
    }
}
