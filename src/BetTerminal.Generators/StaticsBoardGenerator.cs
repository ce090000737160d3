using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Text;

namespace BetTerminal.Generators;

/// <summary>
/// Writes a board's mapping of a game's statics. A board class marked <c>[MapsStatics(typeof(A), ...)]</c>
/// gets an override of every abstract property of its bases that names its static with
/// <c>[StaticName("field")]</c>: the first of the listed classes that declares a static field or property
/// of that name holds it. The games' statics keep their fixed names on their own classes (the sale, the
/// links and the one reset of statics read them there), so only the mapping, which two games would write
/// line for line, is generated.
/// </summary>
[Generator]
public sealed class StaticsBoardGenerator : IIncrementalGenerator
{
    private const string MapsStatics = "BetTerminal.MapsStaticsAttribute";

    /// <summary>Types written in full, with their nullable annotations.</summary>
    private static readonly SymbolDisplayFormat TypeFormat =
        SymbolDisplayFormat.FullyQualifiedFormat.AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);
    private const string StaticName = "BetTerminal.StaticNameAttribute";

    private static readonly DiagnosticDescriptor NotFound = new(
        "BTG001", "A mapped static is missing",
        "No class listed by [MapsStatics] on {0} declares a static named '{1}' for {2}",
        "BetTerminal", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private static readonly DiagnosticDescriptor NotPartial = new(
        "BTG002", "A board that maps statics must be partial",
        "{0} is marked [MapsStatics] but is not partial",
        "BetTerminal", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var boards = context.SyntaxProvider.ForAttributeWithMetadataName(
            MapsStatics,
            static (node, _) => node is ClassDeclarationSyntax,
            static (ctx, _) => Describe((INamedTypeSymbol)ctx.TargetSymbol, (ClassDeclarationSyntax)ctx.TargetNode));
        context.RegisterSourceOutput(boards, static (spc, board) =>
        {
            foreach (var d in board.Problems) spc.ReportDiagnostic(d.ToDiagnostic());
            if (board.Source != null) spc.AddSource(board.HintName, SourceText.From(board.Source, Encoding.UTF8));
        });
    }

    /// <summary>What is generated for one board: its source, or the problems that stop it.</summary>
    private sealed class Board
    {
        public string HintName = "";
        public string? Source;
        public List<Problem> Problems = new();
    }

    private sealed class Problem
    {
        public DiagnosticDescriptor Descriptor = NotFound;
        public Location? Location;
        public object[] Args = [];

        public Diagnostic ToDiagnostic() => Diagnostic.Create(Descriptor, Location, Args);
    }

    private static Board Describe(INamedTypeSymbol type, ClassDeclarationSyntax syntax)
    {
        var board = new Board { HintName = type.ToDisplayString().Replace('<', '_').Replace('>', '_') + ".Statics.g.cs" };
        if (!syntax.Modifiers.Any(m => m.Text == "partial"))
        {
            board.Problems.Add(new Problem { Descriptor = NotPartial, Location = syntax.Identifier.GetLocation(), Args = [type.Name] });
            return board;
        }
        var holders = type.GetAttributes()
            .Where(a => a.AttributeClass?.ToDisplayString() == MapsStatics)
            .SelectMany(a => a.ConstructorArguments)
            .SelectMany(arg => arg.Kind == TypedConstantKind.Array ? arg.Values : ImmutableArray.Create(arg))
            .Select(v => v.Value).OfType<INamedTypeSymbol>()
            .ToList();

        var body = new StringBuilder();
        var declared = new HashSet<string>(type.GetMembers().OfType<IPropertySymbol>().Select(p => p.Name));
        for (var b = type.BaseType; b != null; b = b.BaseType)
        {
            foreach (var p in b.GetMembers().OfType<IPropertySymbol>())
            {
                if (!p.IsAbstract || declared.Contains(p.Name)) continue;
                string? name = p.GetAttributes().FirstOrDefault(a => a.AttributeClass?.ToDisplayString() == StaticName)?.ConstructorArguments[0].Value as string;
                if (name == null) continue;
                declared.Add(p.Name);
                var (holder, holderType) = Find(holders, name);
                if (holder == null || holderType == null)
                {
                    board.Problems.Add(new Problem { Location = syntax.Identifier.GetLocation(), Args = [type.Name, name, p.Name] });
                    continue;
                }
                string target = holder.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat) + "." + name;
                string propertyType = p.Type.ToDisplayString(TypeFormat);
                bool sameType = SymbolEqualityComparer.IncludeNullability.Equals(p.Type, holderType) || SymbolEqualityComparer.Default.Equals(p.Type, holderType);
                string access = Access(p.DeclaredAccessibility);
                body.Append("    ").Append(access).Append(" override ").Append(propertyType).Append(' ').Append(p.Name);
                if (p.SetMethod == null)
                {
                    body.Append(" => ").Append(target).Append(";\n");
                    continue;
                }
                string value = sameType ? "value" : "(" + holderType.ToDisplayString(TypeFormat) + ")value";
                body.Append(" { get => ").Append(target).Append("; set => ").Append(target).Append(" = ").Append(value).Append("; }\n");
            }
        }

        var source = new StringBuilder();
        source.Append("// <auto-generated/>: the board's mapping of its game's statics, from [MapsStatics] and the base's [StaticName]s.\n");
        source.Append("#nullable enable\n");
        if (!type.ContainingNamespace.IsGlobalNamespace) source.Append("namespace ").Append(type.ContainingNamespace.ToDisplayString()).Append(";\n\n");
        source.Append("partial class ").Append(type.Name).Append("\n{\n").Append(body).Append("}\n");
        board.Source = source.ToString();
        return board;
    }

    /// <summary>The first listed class that declares a static field or property of the name, and its type.</summary>
    private static (INamedTypeSymbol? Holder, ITypeSymbol? Type) Find(List<INamedTypeSymbol> holders, string name)
    {
        foreach (var h in holders)
        {
            foreach (var m in h.GetMembers(name))
            {
                if (!m.IsStatic) continue;
                if (m is IFieldSymbol f) return (h, f.Type);
                if (m is IPropertySymbol p) return (h, p.Type);
            }
        }
        return (null, null);
    }

    private static string Access(Accessibility a) => a switch
    {
        Accessibility.Public => "public",
        Accessibility.Internal => "internal",
        Accessibility.Protected => "protected",
        Accessibility.ProtectedOrInternal => "protected internal",
        Accessibility.ProtectedAndInternal => "private protected",
        _ => "private",
    };
}
