/*
 * Builds two SQLite databases as temporary files and packs their bytes, one filled from the
 * configuration rows and one set up by InitPlayerTables. Build opens, fills, reads and deletes
 * each file, while the method passed to it supplies the content.
 */
using SQLite;

namespace Duskwend.Content;

/// <summary>Bakes the configuration database from all <see cref="ConfigRows"/>, and the save that seeds a first run.</summary>
public sealed class Databases : Recipe
{
    private const SQLiteOpenFlags Writable = SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create;

    public static IEnumerable<SqlData> AllRows => Bakery.EveryKindOf<ConfigRows>().SelectMany(part => part.Rows);

    public override void Bake(PackageWriter package)
    {
        package.File(DataMgr.m_configName, Build(FillConfiguration));
        package.File(DataMgr.m_playerName, Build(new DataMgr().InitPlayerTables));
    }

    private static void FillConfiguration(SQLiteConnection connection)
    {
        new DataMgr().InitConfigTables(connection, Writable);
        // False sorts before true, so rows with fixed ids claim them before the database numbers
        // the rest. The sort is stable and keeps table order within each group.
        foreach (var row in AllRows.OrderBy(row => row.ID == 0))
        {
            if (row.ID == 0)
            {
                connection.Insert(row);
            }
            else if (connection.Find(row.ID, connection.GetMapping(row.GetType())) == null)
            {
                // A plain insert would leave the id to the database.
                connection.InsertOrReplace(row);
            }
            else
            {
                // Ids need to be unique only within one row type. Throwing here rolls back the
                // transaction and stops the bake.
                throw new InvalidOperationException($"Two rows of {row.GetType().Name} have the id {row.ID}.");
            }
        }
    }

    private static byte[] Build(Action<SQLiteConnection> fill)
    {
        var path = Path.GetTempFileName();
        try
        {
            // The connection must close before the file is read, or the bytes might be incomplete
            // or locked.
            using (var connection = SaveFile.Open(path, Writable))
            {
                connection.RunInTransaction(() => fill(connection));
            }

            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
