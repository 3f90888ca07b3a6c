using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>Accounts and their sessions. Device ids and tokens are secrets, so only their hashes are kept.</summary>
public sealed class AccountStore(Database database, ServerOptions options)
{
    private const int SessionsPerAccount = 8;

    // The database's own version number, which SQLite keeps in the file: from this one on, every display name is clean.
    private const int NamesAreCleanVersion = 1;

    public Account? Find(string userId) =>
        database.Query($"SELECT id, username, display_name FROM accounts WHERE id = {userId}", ReadAccount).SingleOrDefault();

    public Account? FindByDevice(string deviceId) => database
        .Query($"SELECT id, username, display_name FROM accounts WHERE device_hash = {Hash(deviceId)}", ReadAccount)
        .SingleOrDefault();

    public Account Create(string deviceId, string displayName)
    {
        string id = Guid.NewGuid().ToString("N");
        var account = new Account(id, $"Player_{id[..6]}", displayName);
        database.Execute($"""
            INSERT INTO accounts (id, device_hash, username, display_name)
            VALUES ({id}, {Hash(deviceId)}, {account.Username}, {displayName})
            """);
        return account;
    }

    /// <summary>
    /// The first time that this version opens the database, cleans the display names that the version before the name rule
    /// took and the rule refuses, by the rule that the game cleans its own record with (<see cref="AccountNames.Clean"/>).
    /// </summary>
    /// <returns>How many names were cleaned.</returns>
    public int CleanNamesFromBeforeTheRule() => database.Transaction(() =>
    {
        if (database.Query($"PRAGMA user_version", row => row.GetInt32(0)).Single() >= NamesAreCleanVersion)
            return 0;

        var names = database.Query($"SELECT id, display_name FROM accounts WHERE display_name != ''", Read);
        int cleaned = 0;
        foreach (var (id, name) in names)
        {
            if (AccountNames.Clean(name) is var clean && clean != name)
                cleaned += database.Execute($"UPDATE accounts SET display_name = {clean} WHERE id = {id}");
        }

        database.Execute(FormattableStringFactory.Create($"PRAGMA user_version = {NamesAreCleanVersion}"));
        return cleaned;

        static (string Id, string Name) Read(SqliteDataReader row) => (row.GetString(0), row.GetString(1));
    });

    public void Rename(string userId, string displayName) =>
        database.Execute($"UPDATE accounts SET display_name = {displayName} WHERE id = {userId}");

    /// <returns>Null when the device has no account and none was to be created.</returns>
    public Session? LogIn(string deviceId, bool create, string nameIfNew) => database.Transaction(() =>
    {
        var account = FindByDevice(deviceId) ?? (create ? Create(deviceId, nameIfNew) : null);
        return account is null ? null : OpenSession(account.UserId);
    });

    /// <returns>Null unless this server issued the token and it has not expired.</returns>
    public Session? Verify(string token)
    {
        long now = options.Clock.GetUtcNow().ToUnixTimeSeconds();
        var found = database.Query($"SELECT 1 FROM sessions WHERE token_hash = {Hash(token)} AND expiry > {now}", _ => true);
        return found.Count > 0 ? Session.Restore(token) : null;
    }

    private Session OpenSession(string userId)
    {
        var session = Session.Issue(userId, options.Clock.GetUtcNow() + options.SessionLifetime);
        database.Execute($"""
            INSERT INTO sessions (token_hash, account, expiry)
            VALUES ({Hash(session.Token)}, {userId}, {session.Expiry.ToUnixTimeSeconds()})
            """);

        // Every start of the game logs in, so without this the table would grow for ever.
        database.Execute($"""
            DELETE FROM sessions WHERE rowid IN (
                SELECT rowid FROM sessions WHERE account = {userId} ORDER BY rowid DESC LIMIT -1 OFFSET {SessionsPerAccount})
            """);
        return session;
    }

    // Both secrets are long and random, so a plain hash cannot be searched.
    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private static Account ReadAccount(SqliteDataReader row) => new(row.GetString(0), row.GetString(1), row.GetString(2));
}
