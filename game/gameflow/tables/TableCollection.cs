using Tavrel.GameFramework;

/// <summary>A comma-separated table: two lines of headings, then a record a line. No cell can hold a comma.</summary>
public abstract class TableCollection<T> : ConfigBase<T> where T : class
{
    const int Headings = 2;

    public override List<T>? LoadDataFromText(string textAsset)
    {
        string[] lines = textAsset.Replace("\r\n", "\n").Split('\n');
        if (lines.Length <= Headings)
            return null;
        try
        {
            return [.. lines.Index().Skip(Headings).Where(line => line.Item != "")
                .Select(line => Read(new TableRow(line.Index + 1, line.Item)))];
        }
        catch (FormatException fault)
        {
            Log.Error("Shit!Parse error! " + fault.Message);
            return null;
        }
    }

    protected abstract T Read(TableRow row);
}
