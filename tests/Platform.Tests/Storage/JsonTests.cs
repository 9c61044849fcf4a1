/*
 * Checks two JSON readers with opposite attitudes. DataFile reads hand-written data strictly and
 * answers a mistake with an error that names the file, the field and the reason. FieldJson stores
 * the fields of saved objects and is lenient, so that older or newer saves still load. Row and
 * Saved are the shapes the two are tried on.
 */
namespace Platform.Tests;

public sealed class JsonTests
{
    [Flags]
    private enum Modes
    {
        Slow = 1,
        Fast = 2,
    }

    [Fact]
    public void ADataFileSpellsEveryKindOfValue()
    {
        // Comments and trailing commas are accepted, and flags are given by name.
        var row = DataFile.Parse<Row>("""
            { // A comment.
              "Id": "Oar", "Modes": "Slow, Fast", "Place": [1, 2, 3], "Ramp": [[0, 0], [2, 10]], "Wait": 90,
              "Tint": [[0, "#000000"], [1, [1, 0, 0]]], "Counts": { "Rope": 2 },
            }
            """, "Rows.json");

        Assert.Equal((new ThingId("Oar"), Modes.Slow | Modes.Fast, new Vector3(1, 2, 3)), (row.Id, row.Modes, row.Place));
        // Halfway to the first second, a ramp from 0 to 10 over two seconds gives 2.5, and a tint
        // from black to red gives half red. The wait of 90 is in seconds, hence 1.5 minutes.
        Assert.Equal((2.5f, new Color(0.5f, 0, 0)), (row.Ramp!.Evaluate(0.5f), row.Tint!.Evaluate(0.5f)));
        Assert.Equal((1.5, 2), (row.Wait.TotalMinutes, row.Counts[new("Rope")]));
    }

    [Theory]
    [InlineData("""{ "Id": "a", "Plaec": 1 }""", "[0].Plaec", "could not be mapped")]
    [InlineData("""{ "Id": "a", "Computed": 1 }""", "[0].Computed", "could not be mapped")]
    [InlineData("""{ "Id": "a", "Id": "b" }""", "[0].Id", "Duplicate")]
    [InlineData("""{ "Wait": 1 }""", "[0]", "'Id'")]
    [InlineData("""{ "Id": 5 }""", "[0].Id", "could not be converted")]
    [InlineData("""{ "Id": null }""", "[0].Id", "null")]
    [InlineData("""{ "Id": "a", "Counts": null }""", "[0].Counts", "null")]
    [InlineData("""{ "Id": "a", "Modes": "Quick" }""", "[0].Modes", "could not be converted")]
    [InlineData("""{ "Id": "a", "Modes": 1 }""", "[0].Modes", "could not be converted")]
    [InlineData("""{ "Id": "a", "Place": [1, 2] }""", "[0].Place", "[x, y, z]")]
    [InlineData("""{ "Id": "a", "Ramp": [[1, 0], [0, 1]] }""", "[0].Ramp", "rising times")]
    [InlineData("""{ "Id": "a", "Tint": [[0, "red"]] }""", "[0].Tint", "#RRGGBB")]
    public void AWrongDataFileNamesFileFieldAndReason(string row, string field, string reason)
    {
        // The row is wrapped in an array, so field paths begin with [0]. A missing required field
        // has no path of its own and is reported at the row.
        var error = Assert.Throws<DataFileException>(() => DataFile.Parse<Row[]>($"[{row}]", "Rows.json"));

        Assert.StartsWith($"Rows.json, field {field}: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void ASavedRecordIsItsFieldsInOrderAndKeepsTheDefaultsOfMissingOnes()
    {
        // Private fields are stored under their own names and automatic properties under the
        // property's name, in order of declaration. Doubled has no field behind it and is left
        // out. Enums are numbers here, unlike in data files.
        const string Json = """{"_secret":3,"Id":"a+b","Modes":2,"Level":0.5}""";

        Assert.Equal(Json, FieldJson.Write(FieldJson.Read<Saved>(Json)));
        // Null and unknown names are tolerated. The missing _secret keeps its initial 7, so
        // Doubled is 14.
        Assert.Equal(14, FieldJson.Read<Saved>("""{"Id":null,"Retired":1}""")!.Doubled);
    }

    /// <summary>
    /// Appears in JSON as a bare string, both as a value and as a dictionary key.
    /// </summary>
    private readonly record struct ThingId(string Value);

    private sealed class Row
    {
        public Vector3 Place = Vector3.Zero;

        public required ThingId Id { get; init; }
        public Modes Modes { get; init; }
        public Curve? Ramp { get; init; }
        public Gradient? Tint { get; init; }
        public TimeSpan Wait { get; init; }
        public Dictionary<ThingId, int> Counts { get; init; } = [];
        /// <summary>
        /// Computed has no setter, so naming it in a data file is an error like any unknown field.
        /// </summary>
        public int Computed => Counts.Count;
    }

    private sealed class Saved
    {
        private readonly int _secret = 7;

        public ThingId Id { get; set; }
        public Modes Modes { get; set; }
        public float Level { get; set; }
        public int Doubled => _secret * 2;
    }
}
