using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Varkent.Rename;

/// <summary>A name declared in the covered code, with the key a table's row finds it by.</summary>
public sealed record Declared(ISymbol Symbol, string Scope, string Kind, string File, int Line)
{
    public string Name => Symbol.Name;
}

/// <summary>Walks the covered files for every name they declare.</summary>
public static class Declarations
{
    public static async Task<List<Declared>> Of(Code code)
    {
        var found = await Task.WhenAll(code.CoveredDocuments().Select(document => In(code, document)));
        var seen = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
        return [.. found.SelectMany(list => list).Where(declared => seen.Add(declared.Symbol))];
    }

    private static async Task<List<Declared>> In(Code code, Document document)
    {
        var model = await document.GetSemanticModelAsync() ?? throw new InvalidOperationException(document.Name);
        var root = await document.GetSyntaxRootAsync() ?? throw new InvalidOperationException(document.Name);
        string file = code.Relative(document.FilePath!);
        var found = new List<Declared>();
        foreach (var node in root.DescendantNodes())
        {
            if (!Declares(node) || model.GetDeclaredSymbol(node) is not { IsImplicitlyDeclared: false } symbol)
                continue;
            // A record's own positional parameter is its property; one that feeds the record it extends stays a
            // parameter, with the casing of the property it feeds.
            if (node is ParameterSyntax && symbol is IParameterSymbol parameter && Naming.IsRecordMember(parameter))
                symbol =
                    parameter.ContainingType.GetMembers(parameter.Name).OfType<IPropertySymbol>().FirstOrDefault()
                    ?? symbol;
            if (IsFixedFromOutside(symbol, code))
                continue;
            int line = node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
            found.Add(new Declared(symbol, ScopeOf(symbol), KindOf(symbol), file, line));
        }
        return found;
    }

    private static bool Declares(SyntaxNode node) =>
        node
            is BaseTypeDeclarationSyntax
                or DelegateDeclarationSyntax
                or MethodDeclarationSyntax
                or PropertyDeclarationSyntax
                or EventDeclarationSyntax
                or VariableDeclaratorSyntax
                or EnumMemberDeclarationSyntax
                or LocalFunctionStatementSyntax
                or ParameterSyntax
                or TypeParameterSyntax
                or SingleVariableDesignationSyntax
                or ForEachStatementSyntax
                or CatchDeclarationSyntax
                or FromClauseSyntax
                or LetClauseSyntax
                or JoinClauseSyntax
                or QueryContinuationSyntax;

    /// <summary>
    /// A name that another's code sets: an override, an interface's member implemented for code outside the covered
    /// trees, and the parameters of either. Such names follow their origin.
    /// </summary>
    private static bool IsFixedFromOutside(ISymbol symbol, Code code)
    {
        if (symbol is IParameterSymbol { ContainingSymbol: IMethodSymbol method })
            return method.MethodKind != MethodKind.AnonymousFunction && IsFixedFromOutside(method, code);
        if (symbol.IsOverride || symbol.Kind is not (SymbolKind.Method or SymbolKind.Property or SymbolKind.Event))
            return symbol.IsOverride;
        if (symbol is IMethodSymbol { ExplicitInterfaceImplementations.Length: > 0 })
            return true;
        var type = symbol.ContainingType;
        return type is not null
            && type.AllInterfaces.SelectMany(face => face.GetMembers())
                .Any(member =>
                    SymbolEqualityComparer.Default.Equals(type.FindImplementationForInterfaceMember(member), symbol)
                    && !member.Locations.Any(location => code.IsCovered(location.SourceTree?.FilePath))
                );
    }

    public static string KindOf(ISymbol symbol) =>
        symbol switch
        {
            INamedTypeSymbol => "type",
            IMethodSymbol { MethodKind: MethodKind.LocalFunction } => "localfunction",
            IMethodSymbol => "method",
            IPropertySymbol => "property",
            IEventSymbol => "event",
            IFieldSymbol { ContainingType.TypeKind: TypeKind.Enum } => "enummember",
            IFieldSymbol => "field",
            IParameterSymbol => "parameter",
            ILocalSymbol or IRangeVariableSymbol => "local",
            ITypeParameterSymbol => "typeparameter",
            _ => symbol.Kind.ToString().ToLowerInvariant(),
        };

    /// <summary>
    /// Where a row looks for the name: the namespace or outer type of a type, the type of a member, and the type
    /// and member of a parameter, a local, a local function or a method's type parameter.
    /// </summary>
    public static string ScopeOf(ISymbol symbol)
    {
        switch (symbol)
        {
            case INamedTypeSymbol type:
                return type.ContainingType is { } outer ? FullName(outer)
                    : type.ContainingNamespace.IsGlobalNamespace ? ""
                    : type.ContainingNamespace.ToDisplayString();
            case IMethodSymbol { MethodKind: not MethodKind.LocalFunction }
            or IPropertySymbol
            or IEventSymbol
            or IFieldSymbol:
                return FullName(symbol.ContainingType);
            case ITypeParameterSymbol { ContainingSymbol: INamedTypeSymbol owner }:
                return FullName(owner);
            default:
                var member = symbol.ContainingSymbol;
                while (member is IMethodSymbol { MethodKind: MethodKind.AnonymousFunction or MethodKind.LocalFunction })
                    member = member.ContainingSymbol;
                if (member is IMethodSymbol { AssociatedSymbol: { } property })
                    member = property;
                return member is INamedTypeSymbol named
                    ? FullName(named)
                    : $"{FullName(member.ContainingType)}.{member.Name}";
        }
    }

    public static string FullName(INamedTypeSymbol type) =>
        (
            type.ContainingType is { } outer ? FullName(outer) + "+"
            : type.ContainingNamespace.IsGlobalNamespace ? ""
            : type.ContainingNamespace.ToDisplayString() + "."
        ) + type.MetadataName;
}
