namespace ReadWriteCsv;

/// <summary>The platform core's name for <see cref="VexModule.Core.CsvRow"/>.</summary>
public sealed class CsvRow : VexModule.Core.CsvRow;

/// <summary>The platform core's name for <see cref="VexModule.Core.CsvFileReader"/>.</summary>
public sealed class CsvFileReader : VexModule.Core.CsvFileReader
{
    public CsvFileReader(Stream stream) : base(stream) { }

    public CsvFileReader(string filename) : base(filename) { }
}

/// <summary>The platform core's name for <see cref="VexModule.Core.CsvFileWriter"/>.</summary>
public sealed class CsvFileWriter : VexModule.Core.CsvFileWriter
{
    public CsvFileWriter(Stream stream) : base(stream) { }

    public CsvFileWriter(string filename) : base(filename) { }
}
