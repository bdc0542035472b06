using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Velcastra.Analyzers;

/// <summary>
/// Refuses a delegate that could read anything besides its arguments where a parameter is marked <c>[CapturesNothing]</c>: only a
/// static lambda or a static method is taken. A drawing that reads what it does not record would show it without the comparison of
/// frames seeing it change, and so be left stale on the screen.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class CapturesNothingAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "VEL0001";

    private const string Marker = "CapturesNothingAttribute";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A delegate that must capture nothing",
        "'{0}' of '{1}' takes only a static lambda or a static method, so that all it reads comes in through its arguments",
        "Usage",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(Judge, OperationKind.Argument);
    }

    private static void Judge(OperationAnalysisContext context)
    {
        var argument = (IArgumentOperation)context.Operation;
        if (argument.Parameter is not { } parameter || !parameter.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == Marker)) return;
        if (!CapturesNothing(argument.Value))
            context.ReportDiagnostic(Diagnostic.Create(Rule, argument.Syntax.GetLocation(), parameter.Name, parameter.ContainingSymbol.Name));
    }

    // A delegate held in a variable or a field may have been made from anything, so only one made right here is taken.
    private static bool CapturesNothing(IOperation value) => value switch
    {
        IConversionOperation conversion => CapturesNothing(conversion.Operand),
        IDelegateCreationOperation creation => CapturesNothing(creation.Target),
        IAnonymousFunctionOperation lambda => lambda.Symbol.IsStatic,
        IMethodReferenceOperation method => method.Method.IsStatic,
        _ => false,
    };
}
