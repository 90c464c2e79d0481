/*
 * Holds the SQL that brings a SQLite file from empty to the newest layout, one entry for each
 * version. Database.Migrate skips as many entries as the file's user_version says and runs the
 * rest in order, each in one transaction with the statement that raises the version, so a step
 * that fails leaves the file at the version before. A file at version 4 skips four entries and
 * runs the fifth and sixth. The count is also the newest version known: Database.SoundVersionOf
 * turns away a file with a higher one.
 */
namespace Kivora.Service;

/// <summary>The database's migrations in order. One that has shipped never changes: add another.</summary>
internal static class Schema
{
    public static IReadOnlyList<string> Migrations { get; } =
    [
        """
            CREATE TABLE GuestCipher (Key BLOB NOT NULL, IV BLOB NOT NULL) STRICT;

            CREATE TABLE Archives (Name TEXT PRIMARY KEY, Hash TEXT NOT NULL, Version INTEGER NOT NULL) STRICT;

            CREATE TABLE Accounts (
                Id TEXT PRIMARY KEY,
                Kind INTEGER NOT NULL,
                Identity TEXT UNIQUE,
                Email TEXT,
                EmailKey TEXT UNIQUE,
                PasswordHash TEXT,
                SecretHash TEXT,
                RecoveryHash TEXT,
                AllowEmail INTEGER NOT NULL,
                AllowNotification INTEGER NOT NULL
            ) STRICT;

            CREATE TABLE Sessions (
                Id INTEGER PRIMARY KEY,
                TokenHash TEXT NOT NULL UNIQUE,
                AccountId TEXT NOT NULL REFERENCES Accounts
            ) STRICT;

            CREATE TABLE Profiles (
                Id TEXT PRIMARY KEY,
                AccountId TEXT NOT NULL REFERENCES Accounts,
                Name TEXT NOT NULL,
                AvatarId INTEGER NOT NULL,
                BirthYear INTEGER,
                Grade INTEGER NOT NULL,
                Abilities INTEGER NOT NULL,
                Language TEXT NOT NULL,
                Gold INTEGER NOT NULL CHECK (Gold >= 0),
                Outfit TEXT
            ) STRICT;
            CREATE INDEX ProfilesOfAccount ON Profiles (AccountId);

            CREATE TABLE Plays (
                Id INTEGER PRIMARY KEY,
                ProfileId TEXT NOT NULL REFERENCES Profiles,
                GameId INTEGER NOT NULL,
                Category INTEGER NOT NULL,
                PathIndex INTEGER,
                DayNumber INTEGER NOT NULL,
                Score INTEGER NOT NULL,
                Stars INTEGER NOT NULL,
                Correct INTEGER NOT NULL,
                Wrong INTEGER NOT NULL,
                NextLevel INTEGER NOT NULL,
                UNIQUE (ProfileId, PathIndex)
            ) STRICT;
            CREATE INDEX PlaysOfGame ON Plays (GameId, Score);

            CREATE TABLE ProfileItems (
                ProfileId TEXT NOT NULL REFERENCES Profiles,
                ItemId INTEGER NOT NULL,
                IsOwned INTEGER NOT NULL,
                IsNew INTEGER NOT NULL,
                PRIMARY KEY (ProfileId, ItemId)
            ) STRICT;

            CREATE TABLE FailedRequests (
                Id INTEGER PRIMARY KEY,
                Method TEXT,
                ClientTimeStamp INTEGER NOT NULL,
                AppVersion TEXT,
                Error TEXT,
                ResponseCode INTEGER NOT NULL
            ) STRICT;
            """,
        "CREATE TABLE Receipts (Key TEXT PRIMARY KEY, Reply TEXT NOT NULL, Expiry INTEGER NOT NULL) STRICT;",
        """
            CREATE TABLE SocketCipher (Key BLOB NOT NULL) STRICT;

            CREATE TABLE Quizzes (
                Id INTEGER PRIMARY KEY,
                StartsAt INTEGER NOT NULL,
                Questions TEXT NOT NULL,
                IsOver INTEGER NOT NULL
            ) STRICT;

            CREATE TABLE QuizPlayers (
                QuizId INTEGER NOT NULL REFERENCES Quizzes,
                AccountId TEXT NOT NULL REFERENCES Accounts,
                Name TEXT NOT NULL,
                Score INTEGER NOT NULL,
                LastScoredAt INTEGER,
                PRIMARY KEY (QuizId, AccountId)
            ) STRICT;
            CREATE INDEX QuizPlayersOfAccount ON QuizPlayers (AccountId);

            CREATE TABLE QuizAnswers (
                QuizId INTEGER NOT NULL,
                AccountId TEXT NOT NULL,
                Question INTEGER NOT NULL,
                Answer INTEGER NOT NULL,
                Points INTEGER NOT NULL,
                PRIMARY KEY (QuizId, AccountId, Question),
                FOREIGN KEY (QuizId, AccountId) REFERENCES QuizPlayers
            ) STRICT;
            """,
        """
            CREATE TABLE GymProfiles (
                ProfileId TEXT PRIMARY KEY REFERENCES Profiles,
                ModelId INTEGER NOT NULL,
                CostumeId INTEGER NOT NULL,
                BackgroundId INTEGER NOT NULL,
                Difficulty INTEGER NOT NULL CHECK (Difficulty BETWEEN 1 AND 3),
                WorkoutIndex INTEGER NOT NULL
            ) STRICT;

            CREATE TABLE GymWorkouts (
                Id INTEGER PRIMARY KEY,
                ProfileId TEXT NOT NULL REFERENCES Profiles,
                WorkoutIndex INTEGER NOT NULL,
                Difficulty INTEGER NOT NULL,
                ExerciseIds TEXT NOT NULL,
                UNIQUE (ProfileId, WorkoutIndex)
            ) STRICT;
            """,
        // A call forgets the receipts that have run out without reading the others, and a score averages the other
        // children's plays of its game from the index alone.
        """
            CREATE INDEX ReceiptsByExpiry ON Receipts (Expiry);
            DROP INDEX PlaysOfGame;
            CREATE INDEX PlaysOfGame ON Plays (GameId, ProfileId, Score);
            """,
        // Each child of a family is a player of its own; what an account played before goes to its first child.
        """
            ALTER TABLE QuizAnswers RENAME TO AccountAnswers;
            ALTER TABLE QuizPlayers RENAME TO AccountPlayers;

            CREATE TABLE QuizPlayers (
                QuizId INTEGER NOT NULL REFERENCES Quizzes,
                AccountId TEXT NOT NULL REFERENCES Accounts,
                PlayerId TEXT NOT NULL,
                Name TEXT NOT NULL,
                Score INTEGER NOT NULL,
                LastScoredAt INTEGER,
                PRIMARY KEY (QuizId, PlayerId)
            ) STRICT;

            CREATE TABLE QuizAnswers (
                QuizId INTEGER NOT NULL,
                PlayerId TEXT NOT NULL,
                Question INTEGER NOT NULL,
                Answer INTEGER NOT NULL,
                Points INTEGER NOT NULL,
                PRIMARY KEY (QuizId, PlayerId, Question),
                FOREIGN KEY (QuizId, PlayerId) REFERENCES QuizPlayers
            ) STRICT;

            CREATE TEMP TABLE FirstChildren AS
                SELECT Accounts.Id AS AccountId,
                    coalesce((SELECT Id FROM Profiles WHERE AccountId = Accounts.Id ORDER BY rowid LIMIT 1), Accounts.Id)
                        AS PlayerId
                FROM Accounts;
            INSERT INTO QuizPlayers
                SELECT QuizId, AccountId, PlayerId, Name, Score, LastScoredAt
                FROM AccountPlayers JOIN FirstChildren USING (AccountId) ORDER BY AccountPlayers.rowid;
            INSERT INTO QuizAnswers
                SELECT QuizId, PlayerId, Question, Answer, Points FROM AccountAnswers JOIN FirstChildren USING (AccountId);
            DROP TABLE FirstChildren;

            DROP TABLE AccountAnswers;
            DROP TABLE AccountPlayers;
            CREATE INDEX QuizPlayersByPlayer ON QuizPlayers (PlayerId);
            """,
    ];
}
