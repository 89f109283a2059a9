/*
 * Holds the texts in English, Spanish, German and French and picks one set by language tag.
 * ApiRoutes picks by the Accept-Language header; MailedLinks then builds the mail from that set
 * and puts its Code into the link, so PageRoutes finds the same language when the link is opened.
 * PageRoutes writes the texts into HTML unescaped, so they must hold no markup characters such as
 * < or &. Code also ends up in a URL and in the page's lang attribute, so it must stay a plain
 * language code.
 */
namespace Brightnook.Server;

/// <summary>What the mails and the pages behind their links say, in one of the app's languages.</summary>
internal sealed record Wording(
    string Code,
    string VerifySubject,
    string VerifyBody,
    string Verified,
    string ResetSubject,
    string ResetBody,
    string NewPassword,
    string Save,
    string Changed,
    string Expired,
    string NotYou)
{
    /// <summary>
    /// English must stay first, as For falls back on the first entry when the language is null or
    /// matches none. A match means that the given text begins with an entry's Code, ignoring case:
    /// "de-AT,en;q=0.8" gives German, but "it,de;q=0.5" gives English, since only the start is
    /// looked at. The texts repeat limits that are set elsewhere and must change with them, in each
    /// language: two days and one hour are the lifetimes in MailedLinks.Store, and the password's
    /// length must agree with Protocol.ShortestPassword.
    /// </summary>
    private static readonly Wording[] All =
    [
        new(
            "en",
            VerifySubject: "Confirm your email address",
            VerifyBody: "Welcome to Brightnook! Open this link within two days to confirm your address:",
            Verified: "Thank you, your address is confirmed. Go back to Brightnook: its menu will ask you to choose a password.",
            ResetSubject: "Choose a new password",
            ResetBody: "Open this link within an hour to choose a new password for Brightnook:",
            NewPassword: "New password, at least 6 characters",
            Save: "Save password",
            Changed: "Your password is changed. You can log in to Brightnook with it now.",
            Expired: "This link has been used or is too old. Ask for a new one in Brightnook's settings.",
            NotYou: "If you didn't ask for this, you can ignore this message."),
        new(
            "es",
            VerifySubject: "Confirma tu correo electrónico",
            VerifyBody: "¡Te damos la bienvenida a Brightnook! Abre este enlace antes de dos días para confirmar tu dirección:",
            Verified: "Gracias, tu dirección está confirmada. Vuelve a Brightnook: el menú te pedirá una contraseña.",
            ResetSubject: "Elige una contraseña nueva",
            ResetBody: "Abre este enlace antes de una hora para elegir una contraseña nueva para Brightnook:",
            NewPassword: "Contraseña nueva, de 6 caracteres como mínimo",
            Save: "Guardar contraseña",
            Changed: "Tu contraseña ha cambiado. Ya puedes iniciar sesión en Brightnook con ella.",
            Expired: "Este enlace ya se ha usado o ha caducado. Pide otro en los ajustes de Brightnook.",
            NotYou: "Si no lo has pedido tú, puedes ignorar este mensaje."),
        new(
            "de",
            VerifySubject: "Bestätigen Sie Ihre E-Mail-Adresse",
            VerifyBody: "Willkommen bei Brightnook! Öffnen Sie diesen Link binnen zwei Tagen, um Ihre Adresse zu bestätigen:",
            Verified: "Danke, Ihre Adresse ist bestätigt. Kehren Sie zu Brightnook zurück: Das Menü fragt Sie nach einem Passwort.",
            ResetSubject: "Wählen Sie ein neues Passwort",
            ResetBody: "Öffnen Sie diesen Link binnen einer Stunde, um ein neues Passwort für Brightnook zu wählen:",
            NewPassword: "Neues Passwort, mindestens 6 Zeichen",
            Save: "Passwort speichern",
            Changed: "Ihr Passwort ist geändert. Sie können sich damit jetzt bei Brightnook anmelden.",
            Expired: "Dieser Link wurde schon benutzt oder ist zu alt. Fordern Sie in den Einstellungen von Brightnook einen neuen an.",
            NotYou: "Falls Sie das nicht angefordert haben, können Sie diese Nachricht ignorieren."),
        new(
            "fr",
            VerifySubject: "Confirmez votre adresse e-mail",
            VerifyBody: "Bienvenue dans Brightnook ! Ouvrez ce lien sous deux jours pour confirmer votre adresse :",
            Verified: "Merci, votre adresse est confirmée. Revenez dans Brightnook : le menu vous demandera un mot de passe.",
            ResetSubject: "Choisissez un nouveau mot de passe",
            ResetBody: "Ouvrez ce lien dans l'heure pour choisir un nouveau mot de passe Brightnook :",
            NewPassword: "Nouveau mot de passe, 6 caractères au moins",
            Save: "Enregistrer",
            Changed: "Votre mot de passe est modifié. Vous pouvez maintenant vous connecter à Brightnook.",
            Expired: "Ce lien a déjà servi ou a expiré. Demandez-en un autre dans les réglages de Brightnook.",
            NotYou: "Si vous n'êtes pas à l'origine de cette demande, ignorez ce message."),
    ];

    /// <summary>English for any language that the app doesn't speak.</summary>
    public static Wording For(string? language) =>
        All.FirstOrDefault(wording => language?.StartsWith(wording.Code, StringComparison.OrdinalIgnoreCase) == true) ?? All[0];
}
