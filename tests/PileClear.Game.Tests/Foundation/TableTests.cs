/*
 * Checks table data along its way from csv sources through the content build and the packed bundle
 * to the typed rows. One test compares each csv cell with the loaded property, and another spoils
 * a copy of the sources and looks for the problem the build reports. The remaining tests feed
 * hand-made bytes or XML straight to a loader, to reach cases the real sources do not contain.
 * AssertCell holds the rules for reading a cell as a typed value.
 */
using System.Collections;
using System.Reflection;
using System.Xml.Linq;
using PileClear.Content.Tables;
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.ContentCompiler;
using PileClear.Game.Foundation.AbTest;

namespace PileClear.Game.Tests.Foundation;

public sealed class TableTests : BareStageTest
{
    private static readonly string Sources = Path.Combine(AppContext.BaseDirectory, "ContentSources");

    [Fact]
    public void Every_table_reads_back_from_the_packed_bundle_as_its_csv_says()
    {
        LoadTables();
        var files = Directory.GetFiles(Path.Combine(Sources, "Tables"));
        // The fixed count guards the loop against checking too little; it has to change when a
        // table is added or removed.
        Assert.Equal(26, files.Length);
        foreach (var file in files)
        {
            // The row type is found from the file name with Conf in front, ignoring case, and a
            // file without such a type throws.
            var type = typeof(Configs).Assembly.GetType(
                $"{typeof(ConfLevel).Namespace}.Conf{Path.GetFileNameWithoutExtension(file)}", true, ignoreCase: true)!;
            // FlattenHierarchy is needed to find a static property that is declared on a base
            // class.
            var data = type.GetProperty(
                "Data", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);
            var rows = ((IDictionary)data!.GetValue(null)!).Values.Cast<object>().ToList();
            var lines = CsvRow.ReadAll(file, []);
            Assert.Equal(lines.Count, rows.Count);
            // Lines and rows are paired by position, so the table must keep the order of the csv.
            // The count check before this matters, as Zip would silently drop the surplus of the
            // longer side.
            foreach (var (line, row) in lines.Zip(rows))
            {
                Assert.All(type.GetProperties(), column => AssertCell(line[column.Name], column.GetValue(row)));
            }
        }

        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("Tables/dailybonus.csv", "ID,Type,Count\n1,Coin,5\n1,Hint,1", "(3)", "dailybonus, row 1: the id 1")]
    [InlineData("Tables/dailybonus.csv", "ID,Type,Count\n4,hint,1", "(2)", "dailybonus, row 4: Type: \"hint\"")]
    [InlineData("Tables/dailybonus.csv", "ID,Type,Count\n4,Hint,many", "(2)", "row 4: Count: \"many\"")]
    [InlineData("Tables/dailybonus.csv", "ID,Type\n4,Hint", "(2)", "the column Count is missing")]
    [InlineData("Tables/dailybonus.csv", "ID,Type,Count", "(1)", "dailybonus: it has no rows")]
    [InlineData("Tables/levelpro.csv", "ID,unlock\n# note\n3,99999", "(3)", "row 3: object has no row 99999")]
    [InlineData("Tables/purchase.csv", "ID,Name,Icon,Iap,Price,Dollar\n1,a,nil,,,", "(2)", "no sprite \"nil\"")]
    [InlineData("Tables/countrycode.csv", "ID,CountryId,EnName,Lang\n1,JP,Japan,99999", "(2)", "no text 99999")]
    [InlineData("Tables/music.csv", "ID,Clip\n1,Sound/Nil", "(2)", "no resource \"Sound/Nil\"")]
    [InlineData("Texts/Z.csv", "Key,Name,English,Arabic\n6,Again,a,b", "(2)", "taken by Claim")]
    [InlineData("Texts/Z.csv", "Key,Name,English,Arabic\n99999,Claim,a,b", "(2)", "the name Claim is taken")]
    [InlineData("Texts/Z.csv", "Key,Name,English,Arabic\n99999,Odd,{0} {1},{0}", "(2)", "placeholders differ")]
    [InlineData("Texts/Z.csv", "Key,Name,English,Arabic\n99999,Odd,a, b,c", "(2)", "quote a cell")]
    public void The_build_names_the_place_of_a_fault(string file, string content, string line, string message)
    {
        // The whole source tree is copied to the test's own folder, so one file can be overwritten
        // while references to other tables and texts still resolve.
        foreach (var source in Directory.GetFiles(Sources, "*.csv", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(Folder, Path.GetRelativePath(Sources, source)));
            copy.Directory!.Create();
            File.Copy(source, copy.FullName);
        }

        File.WriteAllText(Path.Combine(Folder, file), content);
        // One problem must hold both the place and the message; further problems caused by the
        // same change are allowed.
        Assert.Contains(new ContentBuild(Folder).Problems.Select(problem => problem.ToString()),
            problem => problem.Contains(Path.GetFileName(file) + line) && problem.Contains(message));
    }

    [Fact]
    public void A_bundle_gives_the_chosen_variant_and_a_half_read_table_keeps_its_rows()
    {
        // The first two entries are variants of one table, told apart by row id 1 or 9. In ainame
        // the second row claims a text of 500 letters that is not there, so reading breaks after
        // Maya. Levelrole comes last to show that later tables are still read.
        byte[] bundle =
        [
            .. Entry("starchest#new_output_01#on", [.. Int(1), .. Text("hint"), .. Int(2), .. Int(0)]),
            .. Entry("starchest#new_output_01#off", [.. Int(9), .. Text("Coin"), .. Int(9), .. Int(0)]),
            .. Entry("ainame", [.. Int(1), .. Text("Maya"), .. Int(2), .. Int(500)]),
            .. Entry("levelrole", [.. Int(0), .. Int(16)]),
        ];
        ConfigLoader.LoadBundle(bundle, Configs.Init(V180AbTestUtil.SetupWithAbTestValue()));

        // The type was written as "hint" in lower case, which matches no member and is read as
        // None without an error.
        Assert.Equal([(1, PropsType.None, 2)], ConfStarChest.Data.Values.Select(row => (row.ID, row.Type, row.Count)));
        Assert.Equal("Maya", Assert.Single(ConfAiName.Data).Value.Name);
        Assert.Contains("ainame", Assert.Single(Errors));
        Assert.Equal(16, ConfLevelRole.Get(0)?.Level);

        static byte[] Int(int value) => BitConverter.GetBytes(value);
        // The length comes before the letters, and each letter becomes one byte, so this works for
        // ASCII text only.
        static byte[] Text(string text) => [.. Int(text.Length), .. text.Select(letter => (byte)letter)];
        static byte[] Entry(string name, byte[] rows) => [.. Text(name), .. Int(1), .. Int(rows.Length), .. rows];
    }

    [Fact]
    public void Xml_rows_read_leniently()
    {
        // Only some spellings count as false: 'False' does, 'no' does not. A bad number becomes 0,
        // a pair without its second half becomes (0, 0), and an empty pair is null.
        var row = new ConfigXmlLoader("rows", [XElement.Parse("<r off='False' on='no' xs='1.5,x' ps='1;2|3' e='' />")]);
        Assert.True(row.Next());
        Assert.Equal((false, true), (row.GetBool("off"), row.GetBool("on")));
        Assert.Equal([1.5f, 0], row.GetFloatArray("xs"));
        Assert.Equal([new(1, 2), new(0, 0)], row.GetIdCountArray("ps"));
        Assert.Null(row.GetIdCount("e"));
        Assert.False(row.Next());
    }

    private static void AssertCell(string cell, object? value)
    {
        if (value is Array elements)
        {
            // An array cell holds its elements separated by spaces, and each piece is checked by
            // the same rules. An empty cell gives no pieces and so must match an empty array.
            var pieces = cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(pieces.Length, elements.Length);
            Assert.All(pieces, (piece, index) => AssertCell(piece, elements.GetValue(index)));
            return;
        }

        // The expected value is built from the cell, guided by the type of the actual one. A null
        // is right only for an empty cell; otherwise the cell text is expected and the check
        // fails. An empty number cell must be caught before ChangeType, which would throw on it.
        Assert.Equal(value, value switch
        {
            null => cell == "" ? null : cell,
            ConfigIdCount => new ConfigIdCount(int.Parse(cell.Split(':')[0]), int.Parse(cell.Split(':')[1])),
            Enum => Enum.Parse(value.GetType(), cell),
            ValueType when cell == "" => Activator.CreateInstance(value.GetType()),
            _ => Convert.ChangeType(cell, value.GetType()),
        });
    }
}
