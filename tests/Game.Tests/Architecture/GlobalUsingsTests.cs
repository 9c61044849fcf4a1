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
        var game = Path.Combine(LayeringTests.RepositoryRoot(), "src", "Game");
        var types = Directory.EnumerateFiles(Path.Combine(game, "shared"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(f => Parse(f).Members.OfType<BaseNamespaceDeclarationSyntax>())
            .SelectMany(ns => ns.Members.OfType<BaseTypeDeclarationSyntax>().Select(t => $"{t.Identifier.Text} = {ns.Name}.{t.Identifier.Text}"))
            .Order(StringComparer.Ordinal);
        var usings = Parse(Path.Combine(game, "Usings.cs")).Usings;
        Assert.All(usings, u => Assert.True(u.GlobalKeyword != default && u.Alias != null, $"Not a global alias: {u}"));
        Assert.Equal(types, usings.Select(u => $"{u.Alias!.Name} = {u.Name}").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void NoOtherFileOfTheGameOrAboveItMakesANamespaceGlobal()
    {
        var repo = LayeringTests.RepositoryRoot();
        var lists = new[] { Path.Combine("src", "Platform", "Usings.cs"), Path.Combine("src", "Game", "Usings.cs") };
        var found = new List<string>();
        var files = new[] { "src", "tools", "tests" }.SelectMany(d => Directory.EnumerateFiles(Path.Combine(repo, d), "*.*", SearchOption.AllDirectories))
            .Concat(Directory.EnumerateFiles(repo, "Directory.*"));
        foreach (var file in files)
        {
            var relative = Path.GetRelativePath(repo, file);
            // The platform's projects and their tests keep lists of their own.
            if (lists.Contains(relative) || relative.StartsWith(Path.Combine("src", "Platform"), StringComparison.Ordinal)
                || relative.StartsWith(Path.Combine("tests", "Platform"), StringComparison.Ordinal))
            {
                continue;
            }

            if (file.EndsWith(".cs", StringComparison.Ordinal))
            {
                found.AddRange(Parse(file).Usings.Where(u => u.GlobalKeyword != default).Select(u => $"{relative}: {u}"));
            }
            else if (Path.GetExtension(file) is ".csproj" or ".props" or ".targets")
            {
                found.AddRange(UsingItem().Matches(File.ReadAllText(file)).Select(m => m.Groups[1].Value)
                    .Where(n => !BuildUsings.Contains(n)).Select(n => $"{relative}: <Using Include=\"{n}\" />"));
            }
        }

        Assert.True(found.Count == 0, "Global usings outside the two lists:\n" + string.Join('\n', found));
    }

    private static CompilationUnitSyntax Parse(string file) => CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetCompilationUnitRoot();

    [GeneratedRegex("<Using Include=\"([^\"]+)\"")]
    private static partial Regex UsingItem();
}
