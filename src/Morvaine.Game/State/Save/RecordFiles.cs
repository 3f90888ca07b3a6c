namespace SimpleSaveLoad;

/// <summary>Records in the data folder, one to a file.</summary>
internal static class RecordFiles
{
    private const string Ending = ".dat";

    /// <param name="isSound">A record that fails this test counts as damaged.</param>
    /// <returns>The default value, if there is no usable file.</returns>
    public static T? Load<T>(string fileName, Predicate<T>? isSound = null)
    {
        if (DataFolder.Load(fileName + Ending, Decode) is T record)
            return record;
        Log.Warning("File not found!");
        return default;

        object Decode(byte[] content)
        {
            var read = RecordReader.Read<T>(content)!;
            return isSound?.Invoke(read) ?? true ? read : throw new InvalidDataException("Its values make no sense.");
        }
    }

    public static void Save<T>(T data, string fileName)
    {
        try
        {
            DataFolder.Save(fileName + Ending, RecordWriter.Write(data!));
        }
        catch (Exception exception)
        {
            Log.Error("Save Error: " + exception);
        }
    }
}
