/*
 * Pins down the texts that the engine's JSON and date helpers write and accept. RecordJson is the
 * strict form for saved records, PackedRecord is that same text under zlib, and GeneralJson is the
 * lenient form for other data. DateText keeps a date and its kind in one 64-bit number. The nested
 * classes at the end are sample records whose defaults differ from zero or null, so that a value
 * left alone can be told from one that was read.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vexlor.Engine.Tests;

public class JsonTests
{
    /// <summary>
    /// Base fields come first, then the derived ones as declared. A null string becomes "", a null
    /// list [], and a null Piece a new one with size 3, even inside a list. The dictionary, the
    /// ignored field and the unmarked property are left out, while the marks on hidden and Coin
    /// bring those in.
    /// </summary>
    [Fact]
    public void A_record_is_its_fields_in_order_and_never_null()
    {
        var record = new Derived
        {
            name = null,
            parts = [null, new() { size = 2 }],
            place = new(1, 2.5f, -3),
            cell = new(4, 5),
            day = DayOfWeek.Friday,
        };

        Assert.Equal(
            """{"first":-1,"name":"","hidden":7,"coin":0,"inner":{"size":3},"parts":[{"size":3},{"size":2}],"numbers":[],"place":{"x":1,"y":2.5,"z":-3},"cell":{"m_X":4,"m_Y":5},"day":5}""",
            RecordJson.Write(record)
        );
    }

    [Fact]
    public void Reading_a_record_takes_exact_keys_and_keeps_other_defaults()
    {
        // "FIRST" differs in case and is not taken, a null leaves name at "new", and the empty
        // object for inner still gives a Piece with its default size.
        var record = RecordJson.Read<Derived>(
            """{"FIRST":9,"name":null,"coin":12,"Computed":1,"inner":{},"cell":{"m_X":4,"m_Y":5},"place":{"z":"NaN"}}"""
        )!;

        Assert.Equal(
            (-1, "new", 12, 3),
            (record.first, record.name, record.Coin, record.inner!.size)
        );
        Assert.Equal(new Vector2Int(4, 5), record.cell);
        Assert.True(float.IsNaN(record.place.Z));
        Assert.Null(RecordJson.Read<Derived>(""));
    }

    /// <summary>
    /// The name holds quotes, accents and angle brackets, which JSON writers may escape
    /// differently, so packing has to agree with RecordJson on them too. The paddings take the text
    /// from a few bytes to over three million characters.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1 << 20)]
    [InlineData(3 * (1 << 20) + 17)]
    public void A_packed_record_is_the_text_record_zlibbed_and_reads_back_whole(int padding)
    {
        var record = new Derived
        {
            name = "Zoë \"café\" <tag> " + new string('x', padding),
            place = new(float.NaN, 2.5f, -3),
        };

        var packed = PackedRecord.Pack(record);

        Assert.Equal(
            RecordJson.Write(record),
            System.Text.Encoding.UTF8.GetString(Compression.Unzlib(packed))
        );
        // Derived has no equality of its own, so the two records are compared by their text.
        Assert.Equal(
            RecordJson.Write(record),
            RecordJson.Write(PackedRecord.Unpack<Derived>(packed))
        );
    }

    [Fact]
    public void A_cut_packed_record_is_an_error()
    {
        var packed = PackedRecord.Pack(new Derived());
        // A zlib stream ends in a four-byte checksum, so cutting five bytes also takes the last
        // byte of the data before it.
        Assert.Throws<InvalidDataException>(() => PackedRecord.Unpack<Derived>(packed[..^5]));
    }

    [Fact]
    public void The_general_flavour_writes_nulls_and_forgives_on_reading()
    {
        Assert.Equal(
            """{"token":null,"count":1}""",
            GeneralJson.Write(new { token = (string?)null, count = 1 })
        );

        // Keys match in any case, numbers and strings stand in for one another, a null leaves Coin
        // at -1, and an unknown key is passed over.
        var row = GeneralJson.Read<Row>(
            """{"point":"4","Coin":null,"TEXT":12,"any":{"a":[1]},"unknown":0}"""
        )!;
        Assert.Equal((4, -1, "12"), (row.Point, row.Coin, row.text));
        Assert.Equal("""{"a":[1]}""", row.any!.ToJsonString());
        // The two members of Twins differ only by case, and Id cannot be set, so the 8 has to land
        // in the field.
        Assert.Equal(8, GeneralJson.Read<Twins>("""{"id":8}""")!.Id);
        Assert.Throws<ArgumentNullException>(() => GeneralJson.Read<Row>(null));
    }

    /// <summary>
    /// The kind sits in the top two bits: 5242508834427387904 is 2^62, for Utc, plus the
    /// 630822816000000000 ticks of the first row. The last row is 2^62 - 1, more ticks than a
    /// DateTime can hold, and gives the default date as unreadable text does.
    /// </summary>
    [Theory]
    [InlineData("630822816000000000", "2000-01-01", DateTimeKind.Unspecified)]
    [InlineData("5242508834427387904", "2000-01-01", DateTimeKind.Utc)]
    [InlineData("", "0001-01-01", DateTimeKind.Unspecified)]
    [InlineData("yesterday", "0001-01-01", DateTimeKind.Unspecified)]
    [InlineData("4611686018427387903", "0001-01-01", DateTimeKind.Unspecified)]
    public void Date_text_is_ticks_under_two_bits_of_kind(
        string text,
        string day,
        DateTimeKind kind
    )
    {
        var date = DateText.Read(text);
        // DateTime equality ignores the kind, so it is compared separately.
        Assert.Equal((DateTime.Parse(day), kind), (date, date.Kind));
    }

    [Fact]
    public void A_local_date_is_stored_as_its_utc_ticks()
    {
        var noon = new DateTime(2000, 1, 1, 12, 0, 0, DateTimeKind.Utc).ToLocalTime();
        // Local sets the top bit, which makes the number negative: -2^63 + 630823248000000000, the
        // ticks of noon in UTC. The text is therefore the same in any time zone.
        Assert.Equal("-8592548788854775808", DateText.Write(noon));
    }

    public class Base
    {
        public int first = -1;
    }

    public class Derived : Base
    {
        public string? name = "new";

        [JsonInclude]
        internal int hidden = 7;

        [JsonIgnore]
        public int scratch;

        [Saved]
        public int Coin { get; private set; }
        public Piece? inner;
        public List<Piece?> parts = [];
        public int[]? numbers;
        public Dictionary<int, int> lookup = [];
        public Vector3 place;
        public Vector2Int cell;
        public DayOfWeek day;

        public int Computed { get; set; }
    }

    public class Piece
    {
        public int size = 3;
    }

    public class Row
    {
        public string? text;
        public JsonNode? any;

        public int Point { get; set; }
        public int Coin { get; set; } = -1;
    }

    public class Twins
    {
        public int id;
        public int Id => id;
    }
}
