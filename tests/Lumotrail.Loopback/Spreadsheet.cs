/*
 * Stands in for a spreadsheet script on a loopback server that it owns and disposes. Each
 * request's form names an order, which is carried out against a row table and a last row number,
 * and the answer goes back as JSON under "value". A null last row means that there is no sheet, so
 * createSheet has to come before any write unless the constructor was given a number.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Lumotrail.Loopback;

/// <summary>The script behind a spreadsheet of one sheet, which exists from the start if it is given a last row.</summary>
public sealed class Spreadsheet : IDisposable
{
    const string Script = "/exec";

    readonly LoopbackServer server = new();
    readonly ConcurrentDictionary<int, string> rows = [];
    int? lastRow;

    public Spreadsheet(int? lastRow = null)
    {
        this.lastRow = lastRow;
        // IsDown is read on each request, so a test can switch it midway; while it is set the
        // order is not obeyed and the rows stay as they are.
        server.On(Script, request => IsDown ? Reply.Text("", 500) : Reply.Json(new { value = Obey(request.Form) }));
    }

    public string Url => server.Url + Script;

    public bool IsDown { get; set; }

    /// <summary>The orders so far, in the order of arrival.</summary>
    public string[] Orders => [.. server.Requests.Select(request => request.Form["order"])];

    /// <summary>What has been written, from the top, such as "2: a|b|c".</summary>
    public string[] Rows => [.. rows.ToArray().OrderBy(row => row.Key).Select(row => $"{row.Key}: {row.Value}")];

    public void Dispose() => server.Dispose();

    string Obey(IReadOnlyDictionary<string, string> form)
    {
        switch (form["order"])
        {
            case "hasSheet":
                return $"{lastRow is not null}";
            case "getLastRow":
                return $"{lastRow}";
            case "createSheet":
                lastRow = 0;
                return "";
            case "setRow":
                return Write(form["row"], [JsonSerializer.Deserialize<string[]>(form["value"])!]);
            case "setRange":
                return Write(form["row"], JsonSerializer.Deserialize<string[][]>(form["value"])!);
            default:
                throw new NotSupportedException(form["order"]);
        }
    }

    /// <summary>
    /// Numbers the block's rows upwards from firstRow: two rows sent to 5 land on 5 and 6. A row
    /// already there is replaced, and lastRow only grows, so rewriting row 2 of 6 leaves it at 6.
    /// </summary>
    string Write(string firstRow, string[][] block)
    {
        var row = int.Parse(firstRow, CultureInfo.InvariantCulture);
        foreach (var cells in block)
        {
            lastRow = Math.Max(lastRow ?? throw new InvalidOperationException("There is no such sheet."), row);
            rows[row++] = string.Join('|', cells);
        }

        return "";
    }
}
