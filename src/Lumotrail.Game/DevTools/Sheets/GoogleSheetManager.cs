/*
 * Turns calls on a spreadsheet into form posts to one script address, and the replies into
 * objects. A public method names an order and hands its arguments to Order, which leaves out the
 * missing ones; Post sends the form, and Read parses the body into a GoogleData. A row or a grid
 * is parsed twice, since the reply's value is itself JSON text, which ValueIn and GridIn unpack.
 */
using System.Globalization;
using System.Text.Json;
using Lumotrail.Services;

namespace VexModule.GoogleSpreadSheet;

/// <summary>
/// Reads and writes one spreadsheet through its script. Rows and columns count from 1. A request that fails raises a
/// <see cref="WebCallException"/>; a reply that cannot be read is null.
/// </summary>
public sealed class GoogleSheetManager(string sheetId)
{
    /// <summary>
    /// Adds the body of a successful reply to the log; an error is logged regardless.
    /// </summary>
    public static bool logResponse;

    /// <summary>
    /// GoogleData keeps its data in public fields, which the serializer passes over unless
    /// IncludeFields is set. The converter lets cells of mixed types land in strings: [1,"a",true]
    /// reads as "1", "a", "true".
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, Converters = { new CellConverter() } };

    static string webappURL => LocalServices.Backends.SpreadsheetUrl;

    public async Task<string[,]?> GetRange(string sheetName, int row, int col, int width, int height) =>
        GridIn(await Order("getRange", sheetName, row, col, width, height));

    public async Task<string[]?> GetRow(string sheetName, int row, int col, int width) =>
        ValueIn<string[]>(await Order("getRow", sheetName, row, col, width));

    public async Task<string[]?> GetColumn(string sheetName, int row, int col, int height) =>
        ValueIn<string[]>(await Order("getCol", sheetName, row, col, height: height));

    public Task<GoogleData?> GetValue(string sheetName, int row, int col) => Order("getValue", sheetName, row, col);

    /// <summary>
    /// The serializer does not support two-dimensional arrays, so the grid goes out as nested rows:
    /// a 2 by 2 grid becomes [["a","b"],["c","d"]].
    /// </summary>
    public Task<GoogleData?> SetRange(string sheetName, int row, int col, string[,] values) =>
        Order("setRange", sheetName, row, col, value: JsonSerializer.Serialize(CellGrid.RowsOf(values)));

    public Task<GoogleData?> SetRow(string sheetName, int row, int col, string[] values) =>
        Order("setRow", sheetName, row, col, value: JsonSerializer.Serialize(values));

    public Task<GoogleData?> SetColumn(string sheetName, int row, int col, string[] values) =>
        Order("setCol", sheetName, row, col, value: JsonSerializer.Serialize(values));

    public Task<GoogleData?> SetColor(string sheetName, int row, int col, int width, int height, string color) =>
        Order("setColor", sheetName, row, col, width, height, color);

    public Task<GoogleData?> SetValue(string sheetName, int row, int col, string value) =>
        Order("setValue", sheetName, row, col, value: value);

    public Task<GoogleData?> CreateSheet(string sheetName) => Order("createSheet", sheetName);

    public Task<GoogleData?> CreateSheetIfNotExist(string sheetName) => Order("createSheetIfNotExist", sheetName);

    public Task<GoogleData?> DeleteSheetIfExist(string sheetName) => Order("deleteSheetIfExist", sheetName);

    /// <exception cref="FormatException">The reply holds neither true nor false.</exception>
    public async Task<bool> HasSheet(string sheetName) => bool.Parse((await Order("hasSheet", sheetName))?.value ?? "");

    /// <exception cref="FormatException">The reply holds no number.</exception>
    public async Task<int> GetLastRow(string sheetName) =>
        int.Parse((await Order("getLastRow", sheetName))?.value ?? "", CultureInfo.InvariantCulture);

    /// <inheritdoc cref="GetLastRow"/>
    public async Task<int> GetFirstEmptyRow(string sheetName) => await GetLastRow(sheetName) + 1;

    public async Task<string[,]?> GetDataRange(string sheetName) => NoteIfNull(GridIn(await Order("getDataRange", sheetName)));

    public async Task<string[]?> GetSheetNames() => NoteIfNull(ValueIn<string[]>(await Order("getSheetNames")));

    /// <summary>
    /// A missing reply, or one with a null or empty value, gives null before any parsing, as empty
    /// text is not valid JSON.
    /// </summary>
    static T? ValueIn<T>(GoogleData? reply) where T : class =>
        reply?.value is { Length: > 0 } value ? JsonSerializer.Deserialize<T>(value, Json) : null;

    /// <summary>
    /// The first row sets the width, so [[1,2],[3]] becomes a 2 by 2 grid whose last cell is empty.
    /// </summary>
    static string[,]? GridIn(GoogleData? reply) => ValueIn<string[][]>(reply) is { } rows ? CellGrid.From(rows) : null;

    static T? NoteIfNull<T>(T? value) where T : class
    {
        if (value is null)
            Log.Info("result.value == null");
        return value;
    }

    static async Task<GoogleData?> Post(IEnumerable<KeyValuePair<string, string>> form)
    {
        Log.Info("sending request...");
        using var call = WebCall.PostForm(webappURL, form);
        await call.Send();
        Log.Info($"done: {call.IsDone}");
        // Logged before EnsureSuccess below, which raises the failure and so ends the method
        // without reading a body.
        if (call.Error is { } error)
            Log.Error(error);
        else if (logResponse)
            Log.Info("respond: " + call.Text);

        return Read(call.EnsureSuccess().Text);
    }

    static GoogleData? Read(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<GoogleData>(body, Json);
        }
        catch (JsonException failure)
        {
            // The body is logged here because the caller gets only null.
            Log.Error($"json deserialize error: {failure.Message}, respond text={body}");
            return null;
        }
    }

    Task<GoogleData?> Order(
        string order, string? sheetName = null, int? row = null, int? col = null, int? width = null, int? height = null,
        string? value = null)
    {
        (string Name, object? Value)[] fields =
        [
            ("order", order), ("sheetId", sheetId), ("sheetName", sheetName),
            ("row", row), ("col", col), ("width", width), ("height", height), ("value", value),
        ];
        // Null marks an argument that was not given, while 0 and empty text are still sent, so
        // SetValue can pass an empty cell. GetRow with row 2, column 1 and width 5 posts those
        // three with order, sheetId and sheetName, but no height or value. Invariant formatting
        // keeps the numbers independent of the machine's culture.
        return Post(
            from entry in fields
            where entry.Value is not null
            select KeyValuePair.Create(entry.Name, FormattableString.Invariant($"{entry.Value}")));
    }
}
