/*
 * Holds tables of text read by column and row, with records that list sheets and their addresses.
 * Both indexers of CSVData only pick a column, by heading or by place, and leave the row and any
 * fault to Cell.
 */
using static System.FormattableString;

namespace Brindlecove.Game.Core.Spare;

public sealed record ParserConfig(IReadOnlyList<ParserData> Urls);

public sealed record ParserData(string SheetName, string Url);

public sealed record CSVTableData(IReadOnlyList<CSVData> Datas);

/// <summary>A sheet as columns, each headed by its name. A cell that is not there is logged, and reads as empty.</summary>
public sealed class CSVData(string sheetName, string[][] columns)
{
    /// <summary>
    /// Counts the first column alone, without its heading.
    /// </summary>
    public int DatasCount => columns is [[_, .. var rows], ..] ? rows.Length : 0;

    public string this[string column, int row] =>
        Cell(Array.Find(columns, cells => cells.FirstOrDefault() == column), column, row);

    public string this[int column, int row] => Cell(columns.ElementAtOrDefault(column), column, row);

    private string Cell(string[]? cells, object column, int row)
    {
        // Skipping the heading makes row 0 the first cell below it: in "Id", "a", "b", row 1 is
        // "b".
        if (cells?.Skip(1).ElementAtOrDefault(row) is { } cell)
            return cell;
        var fault = cells is null ? "Not found column" : "Index out of range";
        Log.Error(Invariant($"{fault}: sheetName = {sheetName}; column = {column}; rowIndex = {row}"));
        return "";
    }
}
