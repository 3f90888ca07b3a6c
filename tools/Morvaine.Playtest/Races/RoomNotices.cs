using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

internal static class RoomNotices
{
    /// <summary>The next notice of the kind wanted; everything else that comes, the lobby's lists among it, is let go.</summary>
    public static async Task<RoomNotice> NextAsync(
        this RoomConnection connection, Func<RoomNotice, bool> wanted, CancellationToken stop)
    {
        while (true)
        {
            var notice = await connection.Notices.ReadAsync(stop);
            if (wanted(notice)) return notice;
        }
    }
}
