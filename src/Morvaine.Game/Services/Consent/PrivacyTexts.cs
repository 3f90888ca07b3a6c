/*
 * Holds one set of texts per language and joins the pieces of the consent sentence into a single
 * marked-up string with two links. OfDevice picks the set by the device's language, and
 * Description then puts the addresses from the link settings around that set's own link labels.
 * The sentence is cut into pieces because each language needs its own words before, between and
 * after the links. Everything is passed by position, so a new language must keep the order of the
 * record's parameters.
 */
namespace DevezEdariz.HalvoLibs.GDPR;

/// <summary>The words of the privacy button and the do-not-sell screen, in the device's language, not the game's.</summary>
internal sealed record PrivacyTexts(
    string Button, string Header, string Accept, string Switch,
    string Lead, string Terms, string Middle, string Privacy, string Tail = "")
{
    /// <summary>
    /// Cuts the region off and ignores case: "pt-BR" and "pt_BR" both give "pt", while "en-US", an
    /// empty string or an unlisted language falls to the English set. The lower-casing is invariant
    /// because under Turkish rules "IT" would become "ıt" with a dotless i and miss "it". Each read
    /// builds a new record from the language as it is then, so nothing here needs refreshing when
    /// the device's language changes.
    /// </summary>
    public static PrivacyTexts OfDevice => Device.Facts.Language.Split('-', '_')[0].ToLowerInvariant() switch
    {
        "cs" => new(
            "Nastavení soukromí", "Zdravíme!", "PŘIJMOUT A POKRAČOVAT",
            "Neprodávat/sdílet/cílit na mé osobní údaje",
            "Kliknutím na tlačítko „Přijmout a pokračovat“ souhlasíte s tím, že jste si přečetli naše ",
            "Podmínky používání", " a ", "Osobní údaje", " a souhlasíte s nimi."),
        "fr" => new(
            "Paramètres de confidentialité", "Bienvenue !", "ACCEPTER ET CONTINUER",
            "Ne pas vendre/partager/cibler mes informations personnelles",
            "En touchant Accepter et continuer, vous confirmez que vous avez lu et que vous acceptez nos ",
            "conditions d’utilisation", " et notre ", "politique de confidentialité."),
        "de" => new(
            "Datenschutzeinstellungen", "Herzlich willkommen!", "AKZEPTIEREN UND FORTFAHREN",
            "Meine persönlichen Informationen nicht verkaufen/teilen/zielen",
            "Indem du auf „Akzeptieren und fortfahren“ tippst, bestätigst du, dass du unsere ",
            "Nutzungsbedingungen", " und ", "Datenschutzerklärung", " akzeptierst."),
        "id" => new(
            "Pengaturan Privasi", "Selamat datang!", "TERIMA DAN LANJUTKAN",
            "Jangan menjual/membagikan/menarget informasi pribadi saya",
            "Dengan menekan tombol Terima dan Lanjutkan, Anda mengonfirmasi bahwa Anda telah meninjau dan menerima ",
            "Syarat Penggunaan", " dan ", "Kebijakan Privasi."),
        "it" => new(
            "Impostazioni privacy", "Ti diamo il benvenuto!", "ACCETTA E CONTINUA",
            "Non vendere/condividere/mirare le mie informazioni personali",
            "Toccando Accetta e Continua, confermi di aver letto e accettato le nostre ",
            "Condizioni di Utilizzo", " e ", "Normativa sulla Privacy."),
        "pl" => new(
            "Ustawienia prywatności", "Witaj!", "ZAAKCEPTUJ I KONTYNUUJ",
            "Nie sprzedawać/dzielić się/docierać do moich danych osobowych",
            "Naciskając przycisk Zaakceptuj i kontynuuj, potwierdzasz, że znasz i wyrażasz zgodę na nasze ",
            "Warunki użytkowania", " oraz ", "Politykę prywatności."),
        "pt" => new(
            "Configurações de privacidade", "Bem-vindo!", "ACEITAR E CONTINUAR",
            "Não vender/compartilhar/direcionar minhas informações pessoais",
            "Ao clicar em Aceitar e Continuar, você confirma que leu e aceitou nossos ",
            "Termos de Uso", " e ", "Política de Privacidade."),
        "ru" => new(
            "Настройки конфиденциальности", "Добро пожаловать!", "ПРИНЯТЬ И ПРОДОЛЖИТЬ",
            "Не продавать/разглашать/нацеливать мои личные данные",
            "Нажав принять и продолжить, вы подтверждаете что ознакомились и согласились с нашими ",
            "Условиями использования", " и ", "Политикой конфиденциальности."),
        "es" => new(
            "Configuración de privacidad", "¡Te damos la bienvenida!", "ACEPTAR Y CONTINUAR",
            "No vender/compartir/dirigir mi información personal",
            "Al tocar Aceptar y continuar, confirmas que leíste y aceptaste nuestros ",
            "Términos de uso", " y nuestra ", "Política de privacidad."),
        "vi" => new(
            "Cài đặt quyền riêng tư ", "Xin chào!", "CHẤP NHẬN VÀ TIẾP TỤC",
            "Không bán/chia sẻ/nhắm mục tiêu thông tin cá nhân của tôi",
            "Bằng cách nhấn vào Chấp nhận và Tiếp tục, bạn xác nhận rằng mình đã xem và chấp nhận ",
            "Điều khoản Sử dụng", " và ", "Chính sách Bảo mật", " của chúng tôi."),
        _ => new(
            "Privacy Settings", "Welcome!", "ACCEPT AND CONTINUE",
            "Do not sell/share/target my personal information",
            "By tapping Accept and Continue, you are confirming that you reviewed and accepted our ",
            "Terms of Use", " and ", "Privacy Policy"),
    };

    /// <summary>
    /// No spaces are added here, so Lead and Middle must carry their own, as in "accepted our " and
    /// " and ". Tail holds what follows the second link, such as " akzeptierst." in German, and
    /// stays empty where the sentence ends with the link. Both addresses are read through getters
    /// that turn a bare path into a full address.
    /// </summary>
    public string Description(LinkSettings links) =>
        Lead + Link(links.Terms, Terms) + Middle + Link(links.Privacy, Privacy) + Tail;

    /// <summary>
    /// Everything in the label becomes part of the coloured link, including the full stop that
    /// several languages keep at the end of their Privacy text.
    /// </summary>
    private static string Link(string address, string label) => $"<link=\"{address}\"><color=#E54C5D>{label}</color></link>";
}
