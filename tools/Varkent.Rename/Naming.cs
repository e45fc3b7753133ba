using System.Text;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Varkent.Rename;

public enum Casing
{
    Pascal,
    Camel,
}

/// <summary>The naming rules: which casing each kind of name takes, and how a name is mended.</summary>
public static partial class Naming
{
    /// <summary>Words that end a handler's name and say nothing.</summary>
    private static readonly string[] HandlerSuffixes = ["Fnc", "Func"];

    /// <summary>The casing a declared name must have, or none where the rules do not judge it.</summary>
    public static Casing? Expected(ISymbol symbol) =>
        symbol switch
        {
            INamedTypeSymbol => Casing.Pascal,
            IMethodSymbol { MethodKind: MethodKind.Ordinary or MethodKind.LocalFunction } => Casing.Pascal,
            IMethodSymbol => null,
            IPropertySymbol or IEventSymbol => Casing.Pascal,
            IFieldSymbol field => FieldCasing(field),
            ILocalSymbol { IsConst: true } => Casing.Pascal,
            IParameterSymbol parameter => IsRecordMember(parameter) ? Casing.Pascal : Casing.Camel,
            ILocalSymbol or IRangeVariableSymbol => Casing.Camel,
            ITypeParameterSymbol => Casing.Pascal,
            _ => null,
        };

    /// <summary>
    /// Constants, enum members and every field that others can see are PascalCase; a private field may be either,
    /// as the rules name it.
    /// </summary>
    private static Casing? FieldCasing(IFieldSymbol field) =>
        field.IsConst
        || field.ContainingType.TypeKind == TypeKind.Enum
        || field.DeclaredAccessibility != Accessibility.Private
            ? Casing.Pascal
            : null;

    /// <summary>A test's method, whose name is a sentence with underscores between its words.</summary>
    public static bool IsTest(ISymbol symbol) =>
        symbol is IMethodSymbol method
        && method.GetAttributes().Any(a => a.AttributeClass?.Name is "FactAttribute" or "TheoryAttribute");

    /// <summary>A record's positional parameter, which is also its property or that of the record it extends.</summary>
    public static bool IsRecordMember(IParameterSymbol parameter)
    {
        if (parameter.ContainingSymbol is not IMethodSymbol { MethodKind: MethodKind.Constructor } constructor)
            return false;
        for (var type = constructor.ContainingType; type is { IsRecord: true }; type = type.BaseType)
            if (type.GetMembers(parameter.Name).OfType<IPropertySymbol>().Any())
                return true;
        return false;
    }

    /// <summary>The words of a name: its humps, its parts between underscores, its runs of digits.</summary>
    public static List<string> Words(string name) => [.. Hump().Matches(name).Select(match => match.Value)];

    [GeneratedRegex("[A-Z]+(?![a-z])|[A-Z][a-z]*|[a-z]+|[0-9]+")]
    private static partial Regex Hump();

    public static bool IsHandlerName(IMethodSymbol method, string name) =>
        method.MethodKind == MethodKind.Ordinary
        && HandlerSuffixes.Any(suffix =>
            name.EndsWith(suffix, StringComparison.Ordinal) && name.Length > suffix.Length
        );

    public static bool HasRightCasing(string name, Casing casing)
    {
        string bare = name.TrimStart('@');
        if (bare.All(letter => letter == '_'))
            return true;
        if (bare.Contains('_', StringComparison.Ordinal))
            return false;
        return casing == Casing.Pascal ? !char.IsLower(bare[0]) : !char.IsUpper(bare[0]);
    }

    /// <summary>The name mended: slips spelt right, the handler's suffix dropped, the casing made right.</summary>
    public static string Mended(string name, Casing? casing, bool dropHandlerSuffix, Words words)
    {
        var parts = new List<string>();
        bool snake = name.TrimStart('_').Contains('_', StringComparison.Ordinal);
        foreach (string word in Words(name))
        {
            if (words.Slips.TryGetValue(word.ToLowerInvariant(), out string? right))
                parts.AddRange(Words(right));
            else
                parts.Add(snake && IsAllCapitals(word) ? word[0] + word[1..].ToLowerInvariant() : word);
        }
        if (dropHandlerSuffix && parts.Count > 1 && HandlerSuffixes.Contains(parts[^1]))
            parts.RemoveAt(parts.Count - 1);
        var mended = new StringBuilder();
        for (int i = 0; i < parts.Count; i++)
        {
            string part = parts[i];
            if (i == 0 && (casing == Casing.Camel || (casing is null && char.IsLower(name.TrimStart('_')[0]))))
                mended.Append(
                    IsAllCapitals(part) ? part.ToLowerInvariant() : char.ToLowerInvariant(part[0]) + part[1..]
                );
            else
                mended.Append(char.ToUpperInvariant(part[0])).Append(part[1..]);
        }
        return mended.ToString();
    }

    private static bool IsAllCapitals(string word) => word.Length > 1 && word.All(char.IsUpper);
}
