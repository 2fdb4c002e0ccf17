/*
 * Supplies the wording of the settings page, the leave warning, the contact page and the list of
 * controls in five languages. The public constants are the ids, and Write passes them to Add
 * together with the texts. TextTable.Gather calls Write, merges these rows with those of the other
 * tables and sorts them by id, so the order of the Add calls does not shape the result. Each row
 * is also marked with the class name, so renaming the class changes the baked data.
 */
namespace Duskwend.Content;

/// <summary>The settings and contact pages.</summary>
public sealed class SettingsTexts : TextTable
{
    public const int Title = 2600;
    public const int Music = 2601;
    public const int Effects = 2602;
    public const int LookSpeed = 2603;
    public const int Language = 2604;
    public const int Vibration = 2605;
    public const int Quality = 2606;
    /// <summary>
    /// Base of three consecutive ids, one per quality level: 2617 is Low, 2618 Medium and 2619
    /// High. Controls takes 2620, so a fourth level cannot simply follow at FirstQuality + 3.
    /// </summary>
    public const int FirstQuality = 2617;
    public const int On = 2607;
    public const int Off = 2608;
    public const int Privacy = 2609;
    public const int Agreement = 2610;
    public const int About = 2611;
    public const int Leave = 2612;
    public const int LeaveWarning = 2613;
    public const int Contact = 2614;
    public const int ContactStory = 2615;
    public const int WriteToUs = 2616;
    public const int Controls = 2620;
    public const int RightClick = 2621;
    /// <summary>
    /// Base of the eight control captions, which run without a gap from 2622 (Walk) to 2629 (Back).
    /// The offset picks the caption, so a new one put in the middle renumbers those after it.
    /// </summary>
    public const int FirstControl = 2622;

    /// <summary>
    /// Add appends without comparing ids, so a number used twice yields two rows. A new text needs
    /// an id of its own and all five languages, since no parameter of Add has a default.
    /// </summary>
    protected override void Write()
    {
        Add(Title, en: "Settings", zh: "设置", ru: "Настройки", es: "Ajustes", pt: "Ajustes");
        Add(Music, en: "Music", zh: "音乐", ru: "Музыка", es: "Música", pt: "Música");
        Add(Effects, en: "Sounds", zh: "音效", ru: "Звуки", es: "Sonidos", pt: "Sons");
        Add(LookSpeed, en: "Look speed", zh: "视角速度", ru: "Скорость обзора", es: "Velocidad de giro", pt: "Velocidade do olhar");
        Add(Language, en: "Language", zh: "语言", ru: "Язык", es: "Idioma", pt: "Idioma");
        Add(Vibration, en: "Vibration", zh: "震动", ru: "Вибрация", es: "Vibración", pt: "Vibração");
        Add(Quality, en: "Picture quality", zh: "画质", ru: "Качество графики", es: "Calidad de imagen", pt: "Qualidade da imagem");
        // The level names agree in gender with the word for quality: neuter in Russian, feminine
        // in Spanish and Portuguese. Rewording the Quality caption may therefore change these
        // three rows too.
        Add(FirstQuality, en: "Low", zh: "低", ru: "Низкое", es: "Baja", pt: "Baixa");
        Add(FirstQuality + 1, en: "Medium", zh: "中", ru: "Среднее", es: "Media", pt: "Média");
        Add(FirstQuality + 2, en: "High", zh: "高", ru: "Высокое", es: "Alta", pt: "Alta");
        // In Spanish and Portuguese the pair reads "yes" and "no", so it fits beside a setting's
        // name but not as a command to switch something.
        Add(On, en: "On", zh: "开", ru: "Вкл.", es: "Sí", pt: "Sim");
        Add(Off, en: "Off", zh: "关", ru: "Выкл.", es: "No", pt: "Não");
        Add(Privacy, en: "Privacy policy", zh: "隐私政策", ru: "Конфиденциальность", es: "Privacidad", pt: "Privacidade");
        Add(Agreement, en: "User agreement", zh: "用户协议", ru: "Соглашение", es: "Condiciones de uso", pt: "Termos de uso");
        Add(About, en: "About us", zh: "关于我们", ru: "О нас", es: "Quiénes somos", pt: "Sobre nós");
        Add(Leave, en: "Leave for the menu", zh: "返回主菜单", ru: "Выйти в меню", es: "Volver al menú", pt: "Voltar ao menu");
        // States a rule of the game, so it must change in all five languages if leaving ever keeps
        // the night's progress.
        Add(LeaveWarning,
            en: "The night begins afresh when you come back.",
            zh: "再次进入时，这一夜将从头开始。",
            ru: "Когда вы вернётесь, ночь начнётся заново.",
            es: "Cuando vuelvas, la noche empezará de nuevo.",
            pt: "Quando você voltar, a noite recomeça.");

        Add(Contact, en: "Contact", zh: "联系我们", ru: "Связаться с нами", es: "Contacto", pt: "Contato");
        Add(ContactStory,
            en: "A door that will not open, a key that is nowhere, or something worse? Tell us what happened, and in which room.",
            zh: "门打不开、钥匙找不到，还是遇到了更糟的事？请告诉我们发生了什么，在哪个房间。",
            ru: "Дверь не открывается, ключа нигде нет или случилось что похуже? Расскажите, что произошло и в какой комнате.",
            es: "¿Una puerta que no abre, una llave que no aparece o algo peor? Cuéntanos qué pasó y en qué habitación.",
            pt: "Uma porta que não abre, uma chave que sumiu ou algo pior? Conte o que aconteceu e em qual cômodo.");
        Add(WriteToUs, en: "Write to us", zh: "给我们写信", ru: "Написать нам", es: "Escríbenos", pt: "Escreva para nós");

        Add(Controls, en: "Controls", zh: "操作", ru: "Управление", es: "Controles", pt: "Controles");
        Add(RightClick, en: "Right click", zh: "鼠标右键", ru: "Правая кнопка", es: "Clic derecho", pt: "Botão direito");
        Add(FirstControl, en: "Walk", zh: "行走", ru: "Идти", es: "Caminar", pt: "Andar");
        // One caption covers three actions. Russian, Spanish and Portuguese shorten it and leave
        // out coming out of hiding.
        Add(FirstControl + 1,
            en: "Use, hide, come out",
            zh: "使用、躲藏、出来",
            ru: "Действие, укрытие",
            es: "Usar, esconderse",
            pt: "Usar, esconder-se");
        Add(FirstControl + 2, en: "Fire or throw", zh: "射击或投掷", ru: "Выстрел, бросок", es: "Disparar o lanzar", pt: "Atirar ou lançar");
        Add(FirstControl + 3, en: "Backpack", zh: "背包", ru: "Рюкзак", es: "Mochila", pt: "Mochila");
        Add(FirstControl + 4, en: "Clue", zh: "线索", ru: "Подсказка", es: "Pista", pt: "Pista");
        Add(FirstControl + 5,
            en: "Shake the flashlight",
            zh: "摇动手电筒",
            ru: "Встряхнуть фонарь",
            es: "Agitar la linterna",
            pt: "Sacudir a lanterna");
        Add(FirstControl + 6, en: "Skip a scene", zh: "跳过动画", ru: "Пропустить сцену", es: "Saltar la escena", pt: "Pular a cena");
        Add(FirstControl + 7, en: "Back", zh: "返回", ru: "Назад", es: "Atrás", pt: "Voltar");
    }
}
