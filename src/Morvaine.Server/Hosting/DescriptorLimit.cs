using System.Runtime.InteropServices;

namespace Morvaine.Server;

/// <summary>How many files and sockets the process may hold open at once.</summary>
public static partial class DescriptorLimit
{
    // Linux's number for the limit on open files, the same on every architecture that .NET runs on.
    private const int OpenFiles = 7;
    private const ulong Unlimited = ulong.MaxValue;

    /// <summary>
    /// Raises the soft limit, the one that is enforced, to the hard one, as servers do at their start, and answers it. The .NET
    /// runtime does the same where it can; this makes sure of it.
    /// </summary>
    /// <returns>Null where the system does not tell (all but 64-bit Linux), or sets no limit.</returns>
    public static long? Raise()
    {
        // The limits are two 64-bit numbers only in a 64-bit process: a 32-bit one's C library takes two of 32 bits.
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return null;

        try
        {
            if (getrlimit(OpenFiles, out var limit) != 0)
                return null;
            if (limit.Soft < limit.Hard && setrlimit(OpenFiles, limit with { Soft = limit.Hard }) == 0)
                limit = limit with { Soft = limit.Hard };
            return limit.Soft is Unlimited or > long.MaxValue ? null : (long)limit.Soft;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limits(ulong Soft, ulong Hard);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int getrlimit(int resource, out Limits limits);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int setrlimit(int resource, in Limits limits);
}
