namespace Kivora.App.Data;

/// <summary>Keeps the sign-in record in the secure store, and moves there what earlier versions left in the clear.</summary>
internal sealed class CredentialsStorage(ISecureStore secrets, KeyValueStore store)
{
    private const string EntryName = "AccountCredentials";
    private const string LegacyEntryName = "Credentials";

    /// <summary>The stored record; null when there is none or it cannot be read.</summary>
    public Credentials? Load()
    {
        if (ReadLegacy(store.GetString(LegacyEntryName)) is { } legacy)
            return MoveToSecrets(legacy, LegacyEntryName);
        if (secrets.Get(EntryName) is { } text)
            return Read(text);
        return Read(store.GetString(EntryName)) is { } exposed ? MoveToSecrets(exposed, EntryName) : null;
    }

    public bool Save(Credentials credentials) => secrets.Set(EntryName, StoredJson.Write(credentials));

    public void Delete() => secrets.Delete(EntryName);

    /// <summary>Whether a record is stored and cannot be read: both copies, or their key, are damaged.</summary>
    public bool IsUnreadable() => secrets.IsUnreadable(EntryName);

    private static Credentials? Read(string text) => StoredJson.Read<Credentials>(text);

    private static Credentials? ReadLegacy(string text) =>
        LenientJson.TryParse(text, out var json) && json.IsObject
            ? new Credentials
            {
                LoginType = (LoginType)json["LoginType"].Int,
                Email = json["Email"].Text,
                Password = json["Password"].Text,
                AccountId = json["UserId"].Text,
                ConnectId = json["ConnectId"].Text,
            }
            : null;

    private Credentials MoveToSecrets(Credentials credentials, string oldKey)
    {
        // A guest's password exists nowhere else, so the old copy goes only once the new one is safe.
        if (Save(credentials))
        {
            store.DeleteKey(oldKey);
            store.Save();
        }
        return credentials;
    }
}
