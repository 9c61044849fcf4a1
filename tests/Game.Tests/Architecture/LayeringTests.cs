using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Game.Tests;

/// <summary>The folders of the game use one another only as the table in docs/architecture.md allows.</summary>
public sealed class LayeringTests
{
    private const string Shared = "shared";
    private const string Framework = "framework";

    // The usings that the build adds to every file of the game besides the platform's list.
    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Numerics;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    // Members that a source generator completes; the generators do not run here.
    private static readonly string[] GeneratorGaps = ["CS8795", "CS9248"];

    [Fact]
    public void EveryArrowBetweenTheGamesFoldersIsOneTheTableAllows()
    {
        var repo = RepositoryRoot();
        var game = Path.Combine(repo, "src", "Game");
        var allowed = AllowedArrows(File.ReadAllText(Path.Combine(repo, "docs", "architecture.md")));
        var compilation = Compile(repo, game);

        var errors = compilation.GetDiagnostics()
            .Where(d => d.Severity == DiagnosticSeverity.Error && !GeneratorGaps.Contains(d.Id))
            .Select(d => d.ToString())
            .ToList();
        Assert.True(errors.Count == 0, "The sources do not compile as the build compiles them:\n" + string.Join('\n', errors.Take(10)));

        var unplaced = compilation.SyntaxTrees.Select(t => FolderOf(game, t.FilePath))
            .Where(f => f != null && !allowed.ContainsKey(f)).Distinct().ToList();
        Assert.True(unplaced.Count == 0, "Folders that the table does not place: " + string.Join(", ", unplaced));

        var wrong = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var tree in compilation.SyntaxTrees)
        {
            var from = FolderOf(game, tree.FilePath);
            if (from == null)
            {
                continue;
            }

            var model = compilation.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                var info = model.GetSymbolInfo(name);
                if (DeclaringType(info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) is not { } type)
                {
                    continue;
                }

                var declaredIn = type.Locations.FirstOrDefault(l => l.IsInSource)?.SourceTree?.FilePath;
                var to = declaredIn == null ? null : FolderOf(game, declaredIn);
                if (to != null && to != from && !allowed[from].Contains(to))
                {
                    wrong.Add($"{Path.GetRelativePath(game, tree.FilePath)} uses {type.Name} of {to}");
                }
            }
        }

        Assert.True(wrong.Count == 0, $"Arrows that the table does not allow ({wrong.Count}):\n" + string.Join('\n', wrong));
    }

    [Theory]
    [InlineData("| `shared` | | nothing |", "shared", "")]
    [InlineData("| `framework` | | the skeleton |", "framework", "shared")]
    [InlineData("| `hub` | `shell`, `players` | why: `modes` is only named here |", "hub", "framework players shared shell")]
    public void TheTableReadsTheFoldersOfItsFirstTwoColumns(string row, string folder, string uses)
    {
        var table = $"## The game's folders\n\n| folder | may use | why |\n|---|---|---|\n{row}\n\nAfter the table.\n| `debug` | `hub` | |\n";
        var allowed = AllowedArrows(table);
        Assert.Equal([folder], allowed.Keys);
        Assert.Equal(uses, string.Join(' ', allowed[folder].Order(StringComparer.Ordinal)));
    }

    /// <summary>Each folder with the folders it may use, read from the table under the section on the game's folders.</summary>
    private static Dictionary<string, HashSet<string>> AllowedArrows(string architecture)
    {
        var section = architecture[architecture.IndexOf("## The game's folders", StringComparison.Ordinal)..];
        var rows = section.Split('\n').SkipWhile(l => !l.StartsWith('|')).TakeWhile(l => l.StartsWith('|'));
        var allowed = new Dictionary<string, HashSet<string>>();
        foreach (var row in rows)
        {
            var cells = row.Split('|');
            var folder = Regex.Match(cells[1], "`([a-z]+)`");
            if (!folder.Success)
            {
                continue;
            }

            var uses = Regex.Matches(cells[2], "`([a-z]+)`").Select(m => m.Groups[1].Value).ToHashSet();
            if (folder.Groups[1].Value != Shared)
            {
                uses.UnionWith([Shared, Framework]);
                uses.Remove(folder.Groups[1].Value);
            }

            allowed[folder.Groups[1].Value] = uses;
        }

        return allowed;
    }

    /// <summary>The outermost type that declares what a name stands for; an extension's is the class that holds it.</summary>
    private static INamedTypeSymbol? DeclaringType(ISymbol? symbol)
    {
        if (symbol is IAliasSymbol alias)
        {
            symbol = alias.Target;
        }

        var type = symbol as INamedTypeSymbol ?? symbol?.ContainingType;
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
        {
            type = extension.ContainingType;
        }

        while (type?.ContainingType != null)
        {
            type = type.ContainingType;
        }

        return type?.OriginalDefinition;
    }

    private static CSharpCompilation Compile(string repo, string game)
    {
        var options = new CSharpParseOptions(LanguageVersion.Latest, DocumentationMode.None);
        var files = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Append(Path.Combine(repo, "src", "Platform", "Usings.cs"));
        var trees = files.Select(f => CSharpSyntaxTree.ParseText(File.ReadAllText(f), options, f))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings, options, "ImplicitUsings.cs"));
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(p => Path.GetFileName(p).StartsWith("System.", StringComparison.Ordinal) || Path.GetFileName(p) is "netstandard.dll" or "mscorlib.dll")
            .Append(typeof(Host).Assembly.Location)
            .Select(p => MetadataReference.CreateFromFile(p));
        return CSharpCompilation.Create("Game", trees, references,
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable, allowUnsafe: true));
    }

    /// <summary>The folder of src/Game that holds a file; null for files outside any, such as the list of usings.</summary>
    private static string? FolderOf(string game, string path)
    {
        var relative = Path.GetRelativePath(game, path);
        var slash = relative.IndexOf(Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return relative.StartsWith("..", StringComparison.Ordinal) || slash < 0 ? null : relative[..slash];
    }

    internal static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brakmoor.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }
}
