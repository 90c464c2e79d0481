using Dapper;
using Microsoft.Data.Sqlite;

namespace Kivora.Service;

/// <summary>The service's one SQLite file, held by one service at a time and used by one thread at a time.</summary>
internal sealed class Database : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly FolderClaim claim;
    private readonly SqliteConnection connection;

    private Database(FolderClaim claim, string file)
    {
        this.claim = claim;
        connection = Connection(file, SqliteOpenMode.ReadWriteCreate);
    }

    public static Database Open(string folder)
    {
        var file = Path.Combine(folder, "kivora.db");
        var database = new Database(FolderClaim.Take(folder), file);
        try
        {
            // SQLite makes a new file as open as the process's mask lets it, and takes an empty one as a new database.
            var isNew = !File.Exists(file);
            if (isNew)
                OwnerOnly.CreateEmptyFile(file);
            database.Migrate(isNew ? 0 : SoundVersionOf(file));
            return database;
        }
        catch (Exception e)
        {
            database.Dispose();
            if (e is SqliteException or IOException or UnauthorizedAccessException)
                throw new ServiceStartException(FailureOf(e), file, e);
            throw;
        }
    }

    /// <summary>Runs work that is on disk when this returns, and undone when it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Execute(string sql, object? values = null) => connection.Execute(sql, values);

    public List<T> Query<T>(string sql, object? values = null) => connection.Query<T>(sql, values).AsList();

    public T? Find<T>(string sql, object? values = null) => connection.QueryFirstOrDefault<T>(sql, values);

    public void Dispose()
    {
        connection.Dispose();
        claim.Dispose();
    }

    private void Migrate(long version)
    {
        connection.Open();
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");
        foreach (var migration in Schema.Migrations.Skip((int)version))
        {
            using var transaction = connection.BeginTransaction();
            Execute($"{migration} PRAGMA user_version = {++version};");
            transaction.Commit();
        }
    }

    /// <summary>Examines the file read-only, so that one that is damaged or foreign stays as it is.</summary>
    private static long SoundVersionOf(string file)
    {
        // SQLite would open a write-protected file without a word, and then fail at every change.
        File.OpenHandle(file, access: FileAccess.ReadWrite, share: FileShare.ReadWrite).Dispose();

        // A change that a kill cut short left the journal that undoes it, which only a connection that may write can
        // play back; reading is enough to have it played. Until then no read-only look can open the file.
        if (File.Exists(file + "-journal"))
        {
            using var undo = Connection(file, SqliteOpenMode.ReadWrite);
            undo.Open();
            undo.ExecuteScalar<long>("PRAGMA user_version");
        }

        using var probe = Connection(file, SqliteOpenMode.ReadOnly);
        probe.Open();
        var version = probe.ExecuteScalar<long>("PRAGMA user_version");
        var isForeign = version <= 0 && probe.ExecuteScalar<long>("SELECT count(*) FROM sqlite_schema") > 0;
        if (isForeign || probe.ExecuteScalar<string>("PRAGMA quick_check(1)") != "ok")
            throw new ServiceStartException(StartFailure.DatabaseDamaged, file);

        return version <= Schema.Migrations.Count
            ? version
            : throw new ServiceStartException(StartFailure.DatabaseTooNew, file);
    }

    private static SqliteConnection Connection(string file, SqliteOpenMode mode) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Mode = mode,
                Pooling = false,
            }.ToString()
        );

    private static StartFailure FailureOf(Exception e) =>
        e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase }
            ? StartFailure.DatabaseDamaged
            : StartFailure.DataNotWritable;
}
