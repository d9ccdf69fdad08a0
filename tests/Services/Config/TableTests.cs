/*
 * Feeds short XML texts to a config table and checks its list, its index by id and the lines it
 * logs. TableOf registers the text as the resource Config/Sample, and the table reads it only when
 * told to load. Bad rows cost only themselves, while a bad resource or a repeated id throws to the
 * caller. The last test loads the shipped files through LoadConfigData instead.
 */
using System.Globalization;
using System.Xml.Linq;
using DravoFramework;
using Pacifolium.App;

namespace Pacifolium.Tests.Services;

public sealed class TableTests : RuntimeTest
{
    /// <summary>
    /// Says that reading the Sample file failed. It is the first of the two lines logged for a
    /// dropped row.
    /// </summary>
    private const string RowError = "--------------->读取Sample文件错误<---------------";

    [Fact]
    public void RowsLoadInFileOrderWhateverTheLocale()
    {
        // Only Sample elements directly under the root are rows, so 8 and the nested 9 are
        // skipped. The unknown attribute is ignored, "?" reads as false, 5000000000 needs a long,
        // and spaces around a text stay.
        var table = TableOf("""
            <Any><!-- note --><Sample id="7" text="" ratio="1.5" big="5000000000" flag="?" extra="1" />
            <Other id="8" /><Group><Sample id="9" /></Group>
            <Sample id="-2" text=" 字 &amp; " ratio="2" big="1" flag="true" /></Any>
            """);
        var before = CultureInfo.CurrentCulture;
        // With these separators a parse that follows the locale would take the dot in 1.5 for
        // grouping and read 15.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        table.LoadData();
        CultureInfo.CurrentCulture = before;

        Assert.Equal(
            [(7, "", 1.5f, 5000000000, false), (-2, " 字 & ", 2, 1, false)],
            table.Select(row => (row.id, row.text, row.ratio, row.big, row.flag)));
        Assert.Same(table.GetList()[1], table.GetData(-2));
        Assert.Null(table.GetData(99));
        Assert.False(table.JudgeHasData(99));
    }

    /// <summary>
    /// In turn: an empty id, one too large for an int, a decimal comma, NaN, and a missing flag. An
    /// empty flag is fine, as the good row has one.
    /// </summary>
    [Theory]
    [InlineData("id='' text='' ratio='1' big='1' flag=''")]
    [InlineData("id='3000000000' text='' ratio='1' big='1' flag=''")]
    [InlineData("id='1' text='' ratio='0,5' big='1' flag=''")]
    [InlineData("id='1' text='' ratio='NaN' big='1' flag=''")]
    [InlineData("id='1' text='' ratio='1' big='1'")]
    public void ABadRowIsDroppedWithTwoLines(string attributes)
    {
        // The good row comes after the bad one, to show that loading goes on.
        var table = TableOf($"<T><Sample {attributes} />{Row(2)}</T>");
        table.LoadData();
        Assert.Equal([2], table.GetDict().Keys);
        Assert.True(TakeErrors() is [RowError, _]);
    }

    /// <summary>
    /// Nothing registered, XML that is not well formed, and a document type that names an outside
    /// file.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<T><Sample></T>")]
    [InlineData("<!DOCTYPE T [<!ENTITY e SYSTEM 'file:///etc/hostname'>]><T>&e;</T>")]
    public void AMissingOrUnsafeResourceFailsTheLoad(string? xml)
    {
        var table = TableOf(xml);
        Assert.ThrowsAny<Exception>(table.LoadData);
        Assert.Empty(table);
        Assert.Equal(["--------------->获取Sample配置文件错误<---------------"], TakeErrors());
    }

    [Fact]
    public void ARepeatedIdStopsTheIndexThere()
    {
        var table = TableOf($"<T>{Row(1)}{Row(1)}{Row(2)}</T>");
        Assert.Throws<ArgumentException>(table.LoadData);
        // The list is filled before the index is built: it has all three rows, while the index
        // stops at the second 1 and never reaches 2.
        Assert.Equal((3, 1), (table.GetList().Count, table.GetDict().Count));
    }

    [Fact]
    public void OnlyAnEmptyTableIsLoadedAgain()
    {
        var table = TableOf($"<T>{Row(5)}</T>");
        table.LoadIfEmpty();
        // Would throw if it loaded again, as the direct LoadData below does, because 5 is indexed
        // already.
        table.LoadIfEmpty();
        Assert.Equal([5], table.GetDict().Keys);
        Assert.Throws<ArgumentException>(table.LoadData);
    }

    [Fact]
    public void EveryShippedRowLoadsOnceAndTheNextRunStartsEmpty()
    {
        new ConfigFiles().AddTo(Runtime.Content);
        LoadConfigData.Init();
        LoadConfigData.Init();
        var tables = typeof(LoadConfigData).GetFields();
        Assert.Equal(12, tables.Length);
        foreach (var table in tables)
        {
            // The resource is named after the table's type without its ending "Manager".
            var file = XElement.Parse(Resources.Require<string>("Config/" + table.FieldType.Name[..^"Manager".Length]));
            // A row dropped while loading, or added twice by the second Init, would make the
            // counts differ.
            Assert.Equal(file.Elements().Count(), ((IEnumerable<ConfigRow>)table.GetValue(null)!).Count());
        }

        Assert.NotEmpty(LoadConfigData._Config_WordsManager.GetDict());
        GameApp.ResetStaticState();
        Assert.Empty(LoadConfigData._Config_WordsManager.GetDict());
    }

    private static string Row(int id) => $"<Sample id='{id}' text='' ratio='1' big='1' flag='' />";

    private SampleTable TableOf(string? xml)
    {
        // For null nothing is registered, so the load finds no resource.
        if (xml != null)
            Runtime.Content.Add("Config/Sample", () => xml);
        return new();
    }

    /// <summary>
    /// The field names are those of the attributes in the XML; id comes from ConfigRow.
    /// </summary>
    public sealed class Sample : ConfigRow
    {
        public string? text;
        public float ratio;
        public long big;
        public bool flag;
    }

    private sealed class SampleTable : ConfigTable<Sample>;
}
