/*
 * Checks the save format by holding RecordWriter and RecordReader against .NET's own
 * BinaryFormatter and NrbfDecoder. Filled makes a record of a listed type, which then crosses in
 * both directions: written by one side and read by the other. Further tests pin the names in the
 * file, members that are missing or unknown, and the reader's answer to damaged bytes. FileNaming
 * stands between the formatter and the types, since some names in a file differ from those in the
 * code.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using SimpleSaveLoad;
using Zor.DailyControls;

namespace Morvaine.Game.Tests;

#pragma warning disable SYSLIB0011 // The old formatter is the second opinion here, and reads only what the test wrote.

public sealed class RecordFormatTests
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// BinaryFormatter throws while this switch is off. The static constructor sets it before the
    /// first test instance exists.
    /// </summary>
    static RecordFormatTests() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    public static TheoryData<Type> Records =>
    [
        typeof(PlayerData), typeof(DefaultData), typeof(StatsData), typeof(RemoteConfigsData), typeof(ButtonPosititonsData),
        typeof(BoostersData), typeof(PlayData), typeof(MultiplayerData), typeof(LeaderboardData), typeof(BestDistancesData),
        typeof(ScreenShowData), typeof(ControlData), typeof(ShareData), typeof(DailyPlayData), typeof(DailyActionsData),
    ];

    [Theory]
    [MemberData(nameof(Records))]
    public void AnotherImplementationReadsWhatWeWriteAndWritesWhatWeRead(Type type)
    {
        var record = Filled(type, new Random(5));

        var theirReading =
            new BinaryFormatter { Binder = new FileNaming() }.Deserialize(new MemoryStream(RecordWriter.Write(record)));
        // Read is found by name alone, so a second public overload would make GetMethod throw.
        var ourReading = typeof(RecordReader).GetMethod("Read")!.MakeGenericMethod(type).Invoke(null, [TheirWriting(record)]);

        Assert.IsType(type, theirReading);
        Assert.Equal(Json(record), Json(theirReading));
        Assert.Equal(Json(record), Json(ourReading));
    }

    [Fact]
    public void TheFileNamesTypesAndMembersAsEarlierReleasesDid()
    {
        var control = Decode(new ControlData());
        Assert.Equal("SimpleSaveLoad.ControlData", control.TypeName.FullName);
        Assert.Equal(["ControlTypes", "SWIPE_SENSITIVITY"], control.MemberNames);
        Assert.Equal("ControlTypes", control.GetClassRecord("ControlTypes")!.TypeName.FullName);
        Assert.Equal(
            "Zor.TextLocalization.LanguageCodes", Decode(new DefaultData()).GetClassRecord("LANGUAGE_CODE")!.TypeName.FullName);
        Assert.Equal(
            ["name", "priceIndex", "distanceIndex", "playersIndex", "obstacles", "password", "isSyncObstacle"],
            Decode(new MultiplayerData()).GetClassRecord("RACE_CREATE_DATA")!.MemberNames);

        static ClassRecord Decode(object record) => NrbfDecoder.DecodeClassRecord(new MemoryStream(RecordWriter.Write(record)));
    }

    [Fact]
    public void AMemberThatTheFileLacksKeepsItsPresetAndAStrangeOneIsIgnored()
    {
        var boosters = RecordReader.Read<BoostersData>(TheirWriting(new OlderBoosters()));

        // The written type has no KILL_THINGS, so -1 is the preset of BoostersData; GONE has no
        // field there and is skipped.
        Assert.Equal((3, -1), (boosters.SLOW_MO, boosters.KILL_THINGS));
    }

    [Fact]
    public void NoDamageGetsPastAsAnotherErrorOrCostsMuchMemory()
    {
        // The list has room for 300 names but holds one. The formatter writes its whole inner
        // array: a length of 300, "a", and a run of 299 nulls. As 299 does not fit in one byte,
        // that count takes four like the length, and both can be overwritten below.
        var whole = TheirWriting(new LeaderboardData { TOP_LIST_NAMES = new(300) { "a" }, TOP_LIST_DISTANCES = [7] });
        for (var i = 0; i < whole.Length; i++)
        {
            Assert.Throws<InvalidDataException>(() => RecordReader.Read<LeaderboardData>(whole[..i]));
            ReadOrRefuse([.. whole[..i], (byte)(whole[i] ^ (1 << (i % 8))), .. whole[(i + 1)..]]);
            // These bytes are int.MaxValue in little-endian order. Moving them over the file one
            // position at a time gives each length and count that value at some point.
            ReadOrRefuse([.. whole[..i], 0xff, 0xff, 0xff, 0x7f, .. whole.Skip(i + 4)]);
        }

        // An array of a hundred million, nearly all of it one run of nulls: well formed, and tiny on the disk.
        foreach (var (was, now) in new[] { (300, 100_000_000), (299, 99_999_999) })
            BitConverter.GetBytes(now).CopyTo(whole, whole.AsSpan().IndexOf(BitConverter.GetBytes(was)));
        ReadOrRefuse(whole);

        static void ReadOrRefuse(byte[] content)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(Record.Exception(() => RecordReader.Read<LeaderboardData>(content)) is null or InvalidDataException);
            // A hundred million references would take 800 MB in a 64-bit process, so a reader that
            // allocates by the stated length fails here. The count is for this thread alone, which
            // keeps parallel tests out of it.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
        }
    }

    private static byte[] TheirWriting(object record)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = new FileNaming() }.Serialize(stream, record);
        return stream.ToArray();
    }

    private static string Json(object? record) => JsonSerializer.Serialize(record, WithFields);

    private static object Filled(Type type, Random random)
    {
        // The 130 letters push the string over 127 bytes, where its length prefix needs a second
        // byte. The repeated "same" is one object, which the formatter writes the second time as a
        // reference.
        object[] samples =
        [
            random.Next(), random.NextSingle(), random.Next(4) > 0, $"Zoë 名 {random.Next()}{new string('x', 130)}",
            new[] { 1, -2, 3 }, new[] { 0.5f, 812.3f }, new[] { true, false, true },
            new List<int> { 105, 7 }, new List<string> { "same", "", "same" },
        ];
        if (Array.Find(samples, type.IsInstanceOfType) is { } sample)
            return sample;
        var value = System.Activator.CreateInstance(type)!;
        // Nested records are filled by recursion. An enum comes through here too: its number is an
        // instance field, while its named constants are static and cannot be set.
        foreach (var field in type.GetFields().Where(field => !field.IsStatic))
            field.SetValue(value, Filled(field.FieldType, random));
        return value;
    }

    [Serializable]
    private sealed class OlderBoosters
    {
        public int SLOW_MO = 3;
        public string GONE = "since";
    }

    /// <summary>Writes under another library's name, and knows that the general types have no namespace in a file.</summary>
    private sealed class FileNaming : SerializationBinder
    {
        /// <summary>
        /// Null leaves the lookup to the formatter. This one name needs help, as it has no
        /// namespace in the file.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName == "ControlTypes" ? typeof(ControlTypes) : null;

        public override void BindToName(Type type, out string? assemblyName, out string? typeName)
        {
            // With a foreign library name in the file, the reader can only succeed if it does not
            // insist on the assembly.
            assemblyName = type.Assembly == typeof(int).Assembly ? null : "Another.Library";
            typeName = type == typeof(ControlTypes) ? "ControlTypes"
                : type == typeof(OlderBoosters) ? "SimpleSaveLoad.BoostersData" : null;
        }
    }
}
