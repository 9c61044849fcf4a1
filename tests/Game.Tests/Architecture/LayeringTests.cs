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
        var architecture = File.ReadAllText(Path.Combine(repo, "docs", "architecture.md"));
        var allowed = AllowedArrows(architecture);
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
        var unnamed = new SortedSet<string>(StringComparer.Ordinal);
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var tree in compilation.SyntaxTrees)
        {
            var from = FolderOf(game, tree.FilePath);
            if (from == null)
            {
                continue;
            }

            var model = compilation.GetSemanticModel(tree);
            var root = tree.GetRoot();
            var named = root.DescendantNodes().OfType<UsingDirectiveSyntax>()
                .Where(u => u.Alias == null && u.StaticKeyword == default).Select(u => u.Name!.ToString()).ToHashSet();
            foreach (var name in root.DescendantNodes().OfType<SimpleNameSyntax>())
            {
                var info = model.GetSymbolInfo(name);
                var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
                if (DeclaringType(symbol) is not { } type)
                {
                    continue;
                }

                var declaredIn = type.Locations.FirstOrDefault(l => l.IsInSource)?.SourceTree?.FilePath;
                var to = declaredIn == null ? null : FolderOf(game, declaredIn);
                if (to == null || to == from)
                {
                    continue;
                }

                used.Add($"{from} -> {to}");
                var file = Path.GetRelativePath(game, tree.FilePath);
                if (!allowed[from].Contains(to))
                {
                    wrong.Add($"{file} uses {type.Name} of {to}");
                }

                if (to != Shared && FoundByNamespace(name, symbol) && !named.Contains(type.ContainingNamespace.ToDisplayString()))
                {
                    unnamed.Add($"{file} finds {type.Name} of {to} without a using of {type.ContainingNamespace.ToDisplayString()}");
                }
            }
        }

        Assert.True(wrong.Count == 0, $"Arrows that the table does not allow ({wrong.Count}):\n" + string.Join('\n', wrong));
        // The table stays exact: an arrow it names that no file uses any more is struck out of it.
        var stale = Rows(architecture).SelectMany(r => r.Uses.Select(u => $"{r.Folder} -> {u}")).Where(a => !used.Contains(a)).ToList();
        Assert.True(stale.Count == 0, "Arrows that the table allows and no file uses:\n" + string.Join('\n', stale));
        Assert.True(unnamed.Count == 0, $"Types of other folders that a file reaches through its own or an enclosing namespace ({unnamed.Count}):\n"
            + string.Join('\n', unnamed));
    }

    /// <summary>
    /// Whether a name may have been looked up through the usings and namespaces in scope: an extension method, or a top-level
    /// type (an attribute's constructor stands for its type) named neither after a qualifier, a member access or an alias
    /// qualifier, nor as `var`. A name that a global alias binds counts too; the caller passes over the shared folder's types and
    /// asks only whether the file names the type's namespace in a using of its own.
    /// </summary>
    private static bool FoundByNamespace(SimpleNameSyntax name, ISymbol? symbol)
    {
        if (symbol is IMethodSymbol { ReducedFrom: not null })
        {
            return true;
        }

        if (name.Parent is QualifiedNameSyntax q && q.Right == name || name.Parent is MemberAccessExpressionSyntax m && m.Name == name
            || name.Parent is AliasQualifiedNameSyntax || name.IsVar)
        {
            return false;
        }

        // An attribute's name binds to its constructor.
        if (symbol is IMethodSymbol { MethodKind: MethodKind.Constructor } constructor && name.Parent is AttributeSyntax)
        {
            symbol = constructor.ContainingType;
        }

        return symbol is INamedTypeSymbol { ContainingType: null };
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
        var allowed = new Dictionary<string, HashSet<string>>();
        foreach (var (folder, listed) in Rows(architecture))
        {
            var uses = listed.ToHashSet();
            if (folder != Shared)
            {
                uses.UnionWith([Shared, Framework]);
                uses.Remove(folder);
            }

            allowed[folder] = uses;
        }

        return allowed;
    }

    /// <summary>Each row of the table: the folder and the folders its second column names, without those every folder may use.</summary>
    private static IEnumerable<(string Folder, string[] Uses)> Rows(string architecture)
    {
        var section = architecture[architecture.IndexOf("## The game's folders", StringComparison.Ordinal)..];
        var rows = section.Split('\n').SkipWhile(l => !l.StartsWith('|')).TakeWhile(l => l.StartsWith('|'));
        foreach (var row in rows)
        {
            var cells = row.Split('|');
            var folder = Regex.Match(cells[1], "`([a-z]+)`");
            if (folder.Success)
            {
                yield return (folder.Groups[1].Value, [.. Regex.Matches(cells[2], "`([a-z]+)`").Select(m => m.Groups[1].Value)
                    .Where(u => u != folder.Groups[1].Value)]);
            }
        }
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
