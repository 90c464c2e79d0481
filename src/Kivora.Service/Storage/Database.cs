using Dapper;
using Microsoft.Data.Sqlite;

namespace Kivora.Service;

/// <summary>The service's one SQLite file, held by one service at a time and used by one thread at a time.</summary>
internal sealed class Database : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly FileStream claim;
    private readonly SqliteConnection connection;

    private Database(FileStream claim, string file)
    {
        this.claim = claim;
        connection = Connection(file, SqliteOpenMode.ReadWriteCreate);
    }

    public static Database Open(string folder)
    {
        var file = Path.Combine(folder, "kivora.db");
        var database = new Database(Claim(folder), file);
        try
        {
            database.Migrate(File.Exists(file) ? SoundVersionOf(file) : 0);
            return database;
        }
        catch (Exception e)
        {
            database.Dispose();
            if (e is SqliteException { SqliteErrorCode: var code })
                throw code is SqliteCorrupt or SqliteNotADatabase ? Damaged(file, e) : NotWritable(folder, e);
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
        using var probe = Connection(file, SqliteOpenMode.ReadOnly);
        probe.Open();
        var version = probe.ExecuteScalar<long>("PRAGMA user_version");
        var isForeign = version <= 0 && probe.ExecuteScalar<long>("SELECT count(*) FROM sqlite_schema") > 0;
        if (isForeign || probe.ExecuteScalar<string>("PRAGMA quick_check(1)") != "ok")
            throw Damaged(file, null);

        return version <= Schema.Migrations.Count
            ? version
            : throw new ServiceStartException(
                StartFailure.DatabaseTooNew,
                $"{file} was written by a newer Kivora. Please update the program."
            );
    }

    /// <summary>Takes a lock that the operating system gives back however the program ends.</summary>
    private static FileStream Claim(string folder)
    {
        var file = Path.Combine(folder, "lock");
        try
        {
            OwnerOnly.CreateDirectory(folder);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsLockedByAnother(e))
        {
            throw new ServiceStartException(StartFailure.DataInUse, "Kivora is already running.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw NotWritable(folder, e);
        }
    }

    private static bool IsLockedByAnother(IOException e)
    {
        const int linuxWouldBlock = 11;
        const int macWouldBlock = 35;
        const int windowsSharingViolation = unchecked((int)0x80070020);
        return e.HResult is linuxWouldBlock or macWouldBlock or windowsSharingViolation;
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

    private static ServiceStartException Damaged(string file, Exception? cause) =>
        new(
            StartFailure.DatabaseDamaged,
            $"{file} is damaged and has been left as it is. Restore it from a backup, or move it away to start anew.",
            cause
        );

    private static ServiceStartException NotWritable(string folder, Exception cause) =>
        new(StartFailure.DataNotWritable, $"Kivora cannot save to {folder}. Check that it may write there.", cause);
}
