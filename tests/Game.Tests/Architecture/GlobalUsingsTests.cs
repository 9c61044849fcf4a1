/*
 * Guards the global usings by reading the sources as syntax and text, without compiling them. One
 * test derives the expected aliases from the types declared in the game's shared folder and
 * compares them with its list of usings. Another searches source and project files for global
 * usings anywhere else. The two theories pin down the helpers these rest on: NameOf, which decides
 * whether an alias can name a type, and the pattern that finds Using items in project files.
 */
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Game.Tests;

/// <summary>What every file sees without naming it: the platform's namespaces and the shared folder's types, nothing more.</summary>
public sealed partial class GlobalUsingsTests
{
    // The runtime's namespaces that the build adds besides its implicit ones, and the tests' framework.
    private static readonly string[] BuildUsings = ["System.Numerics", "Xunit"];

    [Fact]
    public void TheGamesGlobalUsingsAliasEachTypeOfTheSharedFolderByItsOwnName()
    {
        // A type EColor in the namespace Game.Common is expected as "EColor = Game.Common.EColor".
        // Nested types are not counted, as only the direct members of a namespace are read.
        var game = Path.Combine(LayeringTests.RepositoryRoot(), "src", "Game");
        // An alias cannot name an open generic type; a file that uses one names its namespace.
        var types = Directory.EnumerateFiles(Path.Combine(game, "shared"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(f => Parse(f).Members.OfType<BaseNamespaceDeclarationSyntax>())
            .SelectMany(ns => ns.Members.Select(NameOf).OfType<string>().Select(t => $"{t} = {ns.Name}.{t}"))
            .Order(StringComparer.Ordinal);
        var usings = Parse(Path.Combine(game, "Usings.cs")).Usings;
        // Has to come before the comparison, which reads the alias of every using and would meet
        // null on a plain one.
        Assert.All(usings, u => Assert.True(u.GlobalKeyword != default && u.Alias != null, $"Not a global alias: {u}"));
        // Both sides are sorted the same way, so the order in the file is free, while a missing,
        // surplus or renamed alias fails.
        Assert.Equal(types, usings.Select(u => $"{u.Alias!.Name} = {u.Name}").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void NoFileBesideTheTwoListsAndTheWindowsTwoItemsMakesANamespaceGlobal()
    {
        var repo = LayeringTests.RepositoryRoot();
        var lists = new[] { Path.Combine("src", "Platform", "Usings.cs"), Path.Combine("src", "Game", "Usings.cs") };
        // The window's project adds its own two namespaces, and nothing else may.
        var windowItems = new[] { "Platform.Desktop.Gpu", "Platform.Desktop.Rendering" }
            .Select(n => $"{Path.Combine("src", "Platform.Desktop", "Platform.Desktop.csproj")}: <Using Include=\"{n}\" />");
        var found = new List<string>();
        // The three folders are searched to the bottom, but of the root only the files named
        // Directory.*, whose settings reach every project.
        var files = new[] { "src", "tools", "tests" }.SelectMany(d => Directory.EnumerateFiles(Path.Combine(repo, d), "*.*", SearchOption.AllDirectories))
            .Concat(Directory.EnumerateFiles(repo, "Directory.*"));
        foreach (var file in files)
        {
            // Relative paths use the platform's separator, as do the listed ones built with
            // Path.Combine, so the two compare equal on any system.
            var relative = Path.GetRelativePath(repo, file);
            if (lists.Contains(relative))
            {
                continue;
            }

            if (file.EndsWith(".cs", StringComparison.Ordinal))
            {
                // Ordinary usings are passed over, as only the global keyword makes one reach
                // beyond its file.
                found.AddRange(Parse(file).Usings.Where(u => u.GlobalKeyword != default).Select(u => $"{relative}: {u}"));
            }
            else if (Path.GetExtension(file) is ".csproj" or ".props" or ".targets")
            {
                // Group 2 is the namespace; group 1 holds only the quote. The namespaces that the
                // build may add are dropped whichever project names them.
                found.AddRange(UsingItem().Matches(File.ReadAllText(file)).Select(m => m.Groups[2].Value)
                    .Where(n => !BuildUsings.Contains(n)).Select(n => $"{relative}: <Using Include=\"{n}\" />"));
            }
        }

        // The window's items are matched with their path, so the same namespace added by another
        // project still counts as stray.
        var stray = found.Except(windowItems).ToList();
        Assert.True(stray.Count == 0, "Global usings outside the two lists:\n" + string.Join('\n', stray));
    }

    /// <summary>
    /// The third row has extra spaces and a further attribute after the name. The last one removes
    /// a namespace instead of adding it and must give no match.
    /// </summary>
    [Theory]
    [InlineData("<Using Include=\"Game.Common\" />", "Game.Common")]
    [InlineData("<Using Include='Game.Common' />", "Game.Common")]
    [InlineData("<Using  Include = \"Core.Players\" Static=\"true\" />", "Core.Players")]
    [InlineData("<Using Remove=\"System.Net.Http\" />", "")]
    public void AUsingItemIsFoundWithEitherQuote(string item, string found) =>
        Assert.Equal(found, string.Join(' ', UsingItem().Matches(item).Select(m => m.Groups[2].Value)));

    /// <summary>
    /// Each kind of declaration takes its own way through NameOf: an enum is a base type but never
    /// has type parameters, a record struct counts as a type declaration, and a delegate is neither
    /// and needs arms of its own.
    /// </summary>
    [Theory]
    [InlineData("public enum EColor { Red }", "EColor")]
    [InlineData("public delegate void Hit(int damage);", "Hit")]
    [InlineData("public readonly record struct Id(int Value);", "Id")]
    [InlineData("public sealed class Signal<T> { }", null)]
    [InlineData("public delegate void Hit<T>(T damage);", null)]
    public void TheSharedFolderCountsEveryTypeThatAnAliasCanName(string declaration, string? name) =>
        Assert.Equal(name, NameOf(CSharpSyntaxTree.ParseText(declaration).GetCompilationUnitRoot().Members.Single()));

    /// <summary>The name of a type or delegate that an alias can name; null for a generic one or another member.</summary>
    private static string? NameOf(MemberDeclarationSyntax member) => member switch
    {
        TypeDeclarationSyntax { TypeParameterList: not null } or DelegateDeclarationSyntax { TypeParameterList: not null } => null,
        BaseTypeDeclarationSyntax type => type.Identifier.Text,
        DelegateDeclarationSyntax d => d.Identifier.Text,
        _ => null,
    };

    /// <summary>
    /// Nothing is bound to a symbol here, so names come out as they are written, and even a file
    /// with errors gives a tree.
    /// </summary>
    private static CompilationUnitSyntax Parse(string file) => CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetCompilationUnitRoot();

    /// <summary>
    /// The closing quote must be the same as the opening one, which \1 ensures. Include has to
    /// follow Using directly, with only white space between.
    /// </summary>
    [GeneratedRegex("""<Using\s+Include\s*=\s*(["'])([^"']+)\1""")]
    private static partial Regex UsingItem();
}
