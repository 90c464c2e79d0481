/*
 * Keeps at most one message file per account, in a folder under the data directory. LeavePassword
 * writes the readable password there, while the account itself holds only a hash, and Withdraw
 * deletes the file, doing nothing if there is none.
 */
namespace Kivora.Service;

/// <summary>The folder where a recovered password is left, since the service sends no mail.</summary>
internal sealed class Outbox(string dataDirectory)
{
    /// <summary>
    /// Made absolute once, so a later change of the working directory does not move the folder.
    /// </summary>
    private readonly string folder = Path.GetFullPath(Path.Combine(dataDirectory, "outbox"));

    public void LeavePassword(Account account, string password, string language)
    {
        OwnerOnly.CreateDirectory(folder);
        var (opening, closing) = Wording(language);
        OwnerOnly.WriteText(FileOf(account), $"{account.Email}\n\n{opening}\n\n{password}\n\n{closing}\n");
    }

    /// <summary>Removes a message whose password has become the account's own, or has given way to another.</summary>
    public void Withdraw(Account account)
    {
        if (File.Exists(FileOf(account)))
            File.Delete(FileOf(account));
    }

    /// <summary>
    /// Named by the account's id rather than its address, so Withdraw still finds the message when
    /// updateLoginData has just changed the address.
    /// </summary>
    private string FileOf(Account account) => Path.Combine(folder, $"password-{account.Id}.txt");

    /// <summary>
    /// Matches the code exactly, case included: "de" gives German, while "DE", "pt" or any unlisted
    /// code falls through to English.
    /// </summary>
    private static (string Opening, string Closing) Wording(string language) =>
        language switch
        {
            "tr" => (
                "Yeni Kivora şifreniz:",
                "Bu şifreyle giriş yapana kadar eski şifreniz geçerlidir. Giriş yaptığınızda bu dosya silinir; şifreyi not edin."
            ),
            "de" => (
                "Dein neues Passwort für Kivora:",
                "Das alte Passwort gilt, bis du dich mit diesem anmeldest. Danach wird diese Datei gelöscht; bitte notiere es dir."
            ),
            "us_es" => (
                "Tu nueva contraseña de Kivora:",
                "La anterior sigue funcionando hasta que inicies sesión con esta. Después se borrará este archivo, así que anótala."
            ),
            "pt_br" => (
                "Sua nova senha do Kivora:",
                "A senha antiga vale até você entrar com esta. Depois este arquivo será apagado, então anote a senha."
            ),
            _ => (
                "Your new Kivora password:",
                "The old one works until you sign in with this one. This file is then deleted, so write the password down."
            ),
        };
}
