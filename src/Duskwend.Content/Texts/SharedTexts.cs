/*
 * Supplies texts that do not belong to one page: overlay lines, the permission question, channel
 * names and the three lessons, in five languages. Write fills the rows through three helpers, one
 * for each group, and TextTable.Gather then sorts them by id among those of the other tables.
 * Related texts have neighbouring ids, reached by adding an offset to a base constant, so
 * inserting a text can push it into the next group. Two rows at the end have plain numbers for ids
 * instead of constants.
 */
namespace Duskwend.Content;

/// <summary>The words of the overlays, the tutorial and the small windows, and those that every window may use.</summary>
public sealed class SharedTexts : TextTable
{
    public const int Confirm = 907;
    public const int Skip = 2000;
    public const int Loading = 2012;
    public const int Headphones = 2013;
    public const int Notice = 2014;
    public const int Interlude = 2004;
    public const int WaitForReward = 2005;
    public const int Understood = 2006;
    public const int Agree = 2007;
    public const int NotNow = 2008;
    public const int PermissionTitle = 2010;
    public const int Permission = 2011;
    public const int ChannelsTitle = 2020;
    /// <summary>
    /// Base of four channel names, 2021 to 2024. The order of the names is fixed by the offset, so
    /// whatever pairs a channel with its name must count in the same order.
    /// </summary>
    public const int FirstChannel = 2021;
    /// <summary>
    /// Each lesson owns three ids: the base is its title, + 1 the explanation and + 2 the caption
    /// of the action it teaches. Here these are 2030, 2031 and 2032. HideLesson starts at 2033, so
    /// a fourth text would land on the next lesson's title.
    /// </summary>
    public const int ThrowLesson = 2030;
    public const int HideLesson = 2033;
    public const int HealthLesson = 2036;

    protected override void Write()
    {
        // The helpers can run in any order because Gather sorts the rows. Ids 920 and 921 are
        // added last, for example, yet come out between Confirm (907) and Skip (2000).
        WriteOverlays();
        WriteSmallPopups();
        WriteLessons();
    }

    private void WriteOverlays()
    {
        // Arguments without names follow the order of Add's parameters: English, Chinese, Russian,
        // Spanish, Portuguese. All five are strings, so the compiler accepts two languages that
        // have changed places.
        Add(Confirm, "OK", "确定", "ОК", "Aceptar", "OK");
        Add(Skip, "Skip", "跳过", "Пропустить", "Saltar", "Pular");
        Add(Loading, "The tide is turning…", "潮水正在转向……", "Начинается прилив…", "Cambia la marea…", "A maré está virando…");
        // The line break splits the text into a remark and a piece of advice, and each language
        // has exactly one, so a translation takes as many written lines as the English.
        Add(Headphones,
            en: "She is heard before she is seen.\nPlay with headphones if you can.",
            zh: "未见其人，先闻其声。\n建议佩戴耳机游玩。",
            ru: "Её слышно раньше, чем видно.\nПо возможности играйте в наушниках.",
            es: "Se la oye antes de verla.\nJuega con auriculares si puedes.",
            pt: "Ela é ouvida antes de ser vista.\nJogue com fones de ouvido, se puder.");
        Add(Notice, "NOTICE", "告示", "ИЗВЕЩЕНИЕ", "AVISO", "AVISO");
        Add(Interlude, "A short interlude", "片刻休息", "Небольшой антракт", "Un breve interludio", "Um breve intervalo");
        Add(WaitForReward,
            en: "Wait until the end for your reward.",
            zh: "等到结束即可获得奖励。",
            ru: "Дождитесь конца, чтобы получить награду.",
            es: "Espera hasta el final para recibir tu recompensa.",
            pt: "Espere até o fim para receber sua recompensa.");
    }

    private void WriteSmallPopups()
    {
        // The Russian word means "allow", which answers the question in Permission. It would read
        // oddly as consent to something else, such as the user agreement.
        Add(Agree, "Agree", "同意", "Разрешить", "Aceptar", "Concordar");
        Add(NotNow, "Not now", "暂不", "Не сейчас", "Ahora no", "Agora não");
        Add(PermissionTitle, "Before you enter", "进门之前", "Прежде чем войти", "Antes de entrar", "Antes de entrar");
        // Worded as a yes-or-no question so that Agree and NotNow can answer it. The Chinese and
        // Russian texts say "the game" where the other three use its name, so a change of name
        // touches only three of them.
        Add(Permission,
            en: "Duskwend keeps your progress and your settings in a folder on this device. May it write there?",
            zh: "游戏会把你的进度和设置保存在本设备的一个文件夹中。是否允许写入？",
            ru: "Игра хранит ваш прогресс и настройки в папке на этом устройстве. Разрешить запись?",
            es: "Duskwend guarda tu progreso y tus ajustes en una carpeta de este dispositivo. ¿Puede escribir en ella?",
            pt: "Duskwend guarda seu progresso e suas configurações em uma pasta deste dispositivo. Pode gravar nela?");
        Add(ChannelsTitle, "Video channels", "视频频道", "Видеоканалы", "Canales de vídeo", "Canais de vídeo");
        Add(FirstChannel, "The Warden's Log", "守潮人日志", "Журнал смотрителя", "El diario del guarda", "O diário do guarda");
        Add(FirstChannel + 1, "Low Tide Walks", "退潮漫步", "Прогулки в отлив", "Paseos con marea baja", "Passeios na maré baixa");
        Add(FirstChannel + 2, "Tales by Lantern", "提灯夜话", "Истории при фонаре", "Cuentos al farol", "Contos à lanterna");
        Add(FirstChannel + 3, "Behind the Fog", "迷雾幕后", "По ту сторону тумана", "Tras la niebla", "Por trás da névoa");
    }

    private void WriteLessons()
    {
        Add(Understood, "Understood", "明白了", "Понятно", "Entendido", "Entendi");
        Add(ThrowLesson,
            "Make a noise elsewhere",
            "声东击西",
            "Шумите в другом месте",
            "Haz ruido en otra parte",
            "Faça barulho em outro lugar");
        // The joined pieces get no separator, so the space before the closing quote is what keeps
        // the two sentences apart. The same holds for the split texts of the other lessons.
        Add(ThrowLesson + 1,
            en: "She hunts by ear. Aim far from where you mean to go, and throw: she will go to see what broke. "
                + "Slip past while she is looking.",
            zh: "她靠耳朵寻人。瞄准远离你去路的地方扔出去，她会过去查看是什么碎了。趁她查看时悄悄溜走。",
            ru: "Она охотится на слух. Бросьте вещь подальше от своего пути: она пойдёт смотреть, что разбилось. "
                + "Тогда и проскользните мимо.",
            es: "Ella caza de oído. Apunta lejos de tu camino y lanza: irá a ver qué se ha roto. Escabúllete mientras busca.",
            pt: "Ela caça de ouvido. Mire longe do seu caminho e arremesse: ela irá ver o que quebrou. Passe enquanto ela procura.");
        Add(ThrowLesson + 2, "Throw what you hold", "投掷手中的物品", "Бросить предмет", "Lanzar lo que llevas", "Arremessar o que segura");
        Add(HideLesson, "Hide, and keep still", "躲起来，别出声", "Спрячьтесь и замрите", "Escóndete y no te muevas", "Esconda-se e fique imóvel");
        // Gives the player a condition, not a promise: a hiding place protects only if she did not
        // see the player get in. The text must keep matching how she searches.
        Add(HideLesson + 1,
            en: "Cabinets and beds keep you safe, so long as she did not see you get in. "
                + "Break her line of sight first, then wait for her steps to fade.",
            zh: "只要她没看见你躲进去，柜子里和床底下就是安全的。先甩开她的视线，再等她的脚步声远去。",
            ru: "В шкафу и под кроватью безопасно, если она не видела, как вы спрятались. "
                + "Сначала скройтесь из виду, потом ждите, пока стихнут шаги.",
            es: "Armarios y camas te protegen, siempre que no te haya visto entrar. "
                + "Sal primero de su vista y espera a que se alejen sus pasos.",
            pt: "Armários e camas protegem você, desde que ela não tenha visto você entrar. "
                + "Saia da vista dela e espere os passos se afastarem.");
        Add(HideLesson + 2, "Hide, or come out", "躲藏或出来", "Спрятаться или выйти", "Esconderse o salir", "Esconder-se ou sair");
        // The title states a number, so it has to follow the count of times the player can be
        // caught. The explanation below speaks only of growing weaker and needs no change with it.
        Add(HealthLesson, "Three chances", "三次机会", "Три попытки", "Tres oportunidades", "Três chances");
        Add(HealthLesson + 1,
            en: "Each time she catches you, you wake weaker. The pulse in the corner shows how much you have left. "
                + "Medicine restores it, so search the rooms.",
            zh: "每被她抓住一次，你醒来时就更虚弱。屏幕角落的脉搏显示你还能撑多久。药品可以让你恢复，记得搜查各个房间。",
            ru: "Каждый раз, когда она вас ловит, вы просыпаетесь слабее. Пульс в углу показывает, сколько сил осталось. "
                + "Лекарство их вернёт: обыщите комнаты.",
            es: "Cada vez que te atrapa, despiertas más débil. El pulso de la esquina indica cuánto te queda. "
                + "La medicina lo restaura: registra las habitaciones.",
            pt: "Cada vez que ela pega você, você acorda com menos forças. O pulso no canto mostra quanto resta. "
                + "O remédio o restaura: vasculhe os cômodos.");
        Add(HealthLesson + 2, "See what you carry", "查看随身物品", "Открыть сумку", "Ver lo que llevas", "Ver o que carrega");
        // No constant names this id or the next one, so whoever changes the number must find its
        // uses by the number itself. The five minutes are part of the text and are not filled in
        // from a setting.
        Add(920,
            en: "Too much for you? Walk the house as a ghost for five minutes.",
            zh: "撑不住了？化身幽灵，在宅子里游荡五分钟吧。",
            ru: "Слишком страшно? Побродите по дому призраком пять минут.",
            es: "¿Demasiado para ti? Recorre la casa como fantasma durante cinco minutos.",
            pt: "Difícil demais? Ande pela casa como fantasma por cinco minutos.");
        // Completes the offer in 920: its "she" and its promise make sense only beside the ghost
        // walk described there.
        Add(921,
            en: "She will neither see you nor harm you.",
            zh: "她既看不见你，也伤不了你。",
            ru: "Она вас не увидит и не тронет.",
            es: "Ella no podrá verte ni hacerte daño.",
            pt: "Ela não poderá ver nem ferir você.");
    }
}
