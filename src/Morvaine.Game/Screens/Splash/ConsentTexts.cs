/*
 * Picks the consent wording for a device language and joins it into one sentence with two links.
 * For lowers the case of the tag and keeps what stands before the first hyphen or underscore, so
 * "pt-BR" and "pt_PT" both choose "pt", and a language without an entry gets English. The sentence
 * is held in pieces because each language puts other words around the two linked names. Where
 * nothing follows the privacy policy's name, Tail is left out, and a closing full stop then
 * belongs to Privacy and is part of the link.
 */
namespace Morvaine.Game;

/// <summary>The words of the consent screen, which follow the device's language and not the game's.</summary>
internal sealed record ConsentTexts(string Button, string Lead, string Terms, string Join, string Privacy, string Tail = "")
{
    /// <param name="systemLanguage">Such as "pt-BR".</param>
    public static ConsentTexts For(string systemLanguage) => systemLanguage.ToLowerInvariant().Split('-', '_')[0] switch
    {
        "cs" => new(
            "PŘIJMOUT A POKRAČOVAT",
            "Kliknutím na tlačítko „Přijmout a pokračovat“ souhlasíte s tím, že jste si přečetli naše ",
            "Podmínky používání", " a ", "Osobní údaje", " a souhlasíte s nimi."),
        "de" => new(
            "AKZEPTIEREN UND FORTFAHREN",
            "Indem du auf „Akzeptieren und fortfahren“ tippst, bestätigst du, dass du unsere ",
            "Nutzungsbedingungen", " und ", "Datenschutzerklärung", " akzeptierst."),
        "tr" => new(
            "KABUL ET VE DEVAM ET",
            "Kabul Et ve Devam Et'e dokunarak ",
            "Kullanım Şartlarımızı", " ve ", "Gizlilik Politikamızı", " inceleyip kabul ettiğinizi onaylıyorsunuz."),
        "vi" => new(
            "CHẤP NHẬN VÀ TIẾP TỤC",
            "Bằng cách nhấn vào Chấp nhận và Tiếp tục, bạn xác nhận rằng mình đã xem và chấp nhận ",
            "Điều khoản Sử dụng", " và ", "Chính sách Bảo mật", " của chúng tôi."),
        "fr" => new(
            "ACCEPTER ET CONTINUER",
            "En touchant Accepter et continuer, vous confirmez que vous avez lu et que vous acceptez nos ",
            "conditions d’utilisation", " et notre ", "politique de confidentialité."),
        "id" => new(
            "TERIMA DAN LANJUTKAN",
            "Dengan menekan tombol Terima dan Lanjutkan, Anda mengonfirmasi bahwa Anda telah meninjau dan menerima ",
            "Syarat Penggunaan", " dan ", "Kebijakan Privasi."),
        "it" => new(
            "ACCETTA E CONTINUA",
            "Toccando Accetta e Continua, confermi di aver letto e accettato le nostre ",
            "Condizioni di Utilizzo", " e ", "Normativa sulla Privacy."),
        "pl" => new(
            "ZAAKCEPTUJ I KONTYNUUJ",
            "Naciskając przycisk Zaakceptuj i kontynuuj, potwierdzasz, że znasz i wyrażasz zgodę na nasze ",
            "Warunki użytkowania", " oraz ", "Politykę prywatności."),
        "pt" => new(
            "ACEITAR E CONTINUAR",
            "Ao clicar em Aceitar e Continuar, você confirma que leu e aceitou nossos ",
            "Termos de Uso", " e ", "Política de Privacidade."),
        "ru" => new(
            "ПРИНЯТЬ И ПРОДОЛЖИТЬ",
            "Нажав принять и продолжить, вы подтверждаете что ознакомились и согласились с нашими ",
            "Условиями использования", " и ", "Политикой конфиденциальности."),
        "es" => new(
            "ACEPTAR Y CONTINUAR",
            "Al tocar Aceptar y continuar, confirmas que leíste y aceptaste nuestros ",
            "Términos de uso", " y nuestra ", "Política de privacidad."),
        _ => new(
            "ACCEPT AND CONTINUE",
            "By tapping Accept and Continue, you are confirming that you reviewed and accepted our ",
            "Terms of Use", " and ", "Privacy Policy"),
    };

    /// <summary>
    /// Adds nothing between the pieces, so their own leading and trailing spaces keep the words
    /// apart and must survive an edit. In German, Join is " und " and Tail is " akzeptierst.",
    /// which puts the verb after both links.
    /// </summary>
    public string Description(string termsAddress, string privacyAddress) =>
        Lead + Link(termsAddress, Terms) + Join + Link(privacyAddress, Privacy) + Tail;

    /// <summary>
    /// The address goes into a quoted attribute as it stands, so it must not hold a double quote.
    /// The label has to understand these tags.
    /// </summary>
    private static string Link(string address, string text) => $"<link=\"{address}\"><color=#FED26A>{text}</color></link>";
}
