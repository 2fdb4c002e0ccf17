/*
 * Registers the words of the title screen, the choice of difficulty and the preview of the next
 * chapter, in English, Chinese, Russian, Spanish and Portuguese. Write hands each text to Add
 * under a number, and LanguageTable bakes the result of TextTable.Gather as JSON at
 * Config/LanguageInfo. The public constants are such numbers, so code that shows a text can refer
 * to it by name. DifficultyNames and DifficultyStories are each the first number of a run of
 * three, with the others at +1 and +2. Some texts go in under plain numbers or under constants of
 * MenuText instead.
 */
namespace Duskwend.Content;

/// <summary>The title screen, the difficulties and the chapter preview.</summary>
public sealed class MenuTexts : TextTable
{
    public const int Tagline = 2520;
    public const int Start = 2521;
    public const int Quit = 2522;
    public const int MoreGames = 2523;
    public const int Rate = 2524;
    public const int AgeTitle = 2525;
    public const int AgeNotice = 2526;
    /// <summary>
    /// Base of a run: easy is 1203, normal 1204 and hard 1205. The value lies far from its
    /// neighbours here, so the order of this list is not the order of the numbers.
    /// </summary>
    public const int DifficultyNames = 1203;
    public const int ChooseDifficulty = 2532;
    /// <summary>
    /// Base of a run that fills 2533 to 2535 exactly. Choose takes 2536, so a fourth story at +3
    /// would land on it.
    /// </summary>
    public const int DifficultyStories = 2533;
    public const int Choose = 2536;
    public const int Locked = 2537;
    public const int SavePicture = 2538;
    public const int Unlocked = 2539;
    public const int UnlockedHint = 2540;
    public const int TryIt = 2541;
    public const int Preview = 2542;
    public const int PreviewName = 2543;
    public const int PreviewStory = 2544;
    public const int PreviewWalk = 2545;

    /// <summary>
    /// All five translations are plain strings, so the argument names are what keep one from
    /// landing in another language's slot. The number travels with its texts, so moving a call
    /// within the method does not change which number it fills.
    /// </summary>
    protected override void Write()
    {
        Add(Tagline,
            en: "The tide is in. She is listening.",
            zh: "潮水涨了。她在听。",
            ru: "Прилив начался. Она слушает.",
            es: "Ha subido la marea. Ella escucha.",
            pt: "A maré subiu. Ela está ouvindo.");
        Add(Start, en: "Enter the house", zh: "走进宅子", ru: "Войти в дом", es: "Entrar en la casa", pt: "Entrar na casa");
        Add(Quit, en: "Quit", zh: "退出", ru: "Выход", es: "Salir", pt: "Sair");
        Add(MoreGames, en: "More games", zh: "更多游戏", ru: "Другие игры", es: "Más juegos", pt: "Mais jogos");
        Add(Rate, en: "Rate the game", zh: "评价游戏", ru: "Оценить игру", es: "Valorar el juego", pt: "Avaliar o jogo");
        Add(AgeTitle, en: "Before you go in", zh: "进门之前", ru: "Прежде чем войти", es: "Antes de entrar", pt: "Antes de entrar");
        // The age of 16 and the list of frights are written out in each language, so a change to
        // either takes five edits. The pieces joined with + form one string, which is why a piece
        // that stops mid-paragraph ends in a space; \n\n starts a new paragraph.
        Add(AgeNotice,
            en: "Duskwend is a ghost story for players of 16 and over. It has darkness, pursuit, sudden frights and flickering light, and "
                + "it tells of a lost child.\n\nIt is best played with headphones, and with a rest now and then.",
            zh: "《Duskwend》是一个适合 16 岁以上玩家的鬼故事，含有黑暗、追逐、突然惊吓和闪烁光线，并涉及儿童失踪的情节。\n\n建议佩戴耳机游玩，并注意适时休息。",
            ru: "Duskwend — история о призраке для игроков от 16 лет. В ней есть темнота, погони, внезапные испуги и мерцающий свет; она "
                + "рассказывает о пропавшем ребёнке.\n\nЛучше играть в наушниках и время от времени отдыхать.",
            es: "Duskwend es una historia de fantasmas para mayores de 16 años. "
                + "Tiene oscuridad, persecuciones, sustos y luces parpadeantes, y habla de una niña perdida.\n\n"
                + "Se disfruta más con auriculares y algún descanso.",
            pt: "Duskwend é uma história de fantasmas para maiores de 16 anos. "
                + "Tem escuridão, perseguições, sustos e luzes piscantes, e fala de uma criança perdida.\n\n"
                + "Jogue com fones de ouvido e faça pausas de vez em quando.");
        // 2530 and 2531 have no constant in this class, so a search for a name will not lead here.
        // They sit between AgeNotice at 2526 and ChooseDifficulty at 2532.
        Add(2530,
            en: "Deleting the save loses all your progress, and it cannot be brought back. Are you sure?",
            zh: "删除存档将导致所有数据丢失,且无法找回.你确定要这么做么?",
            ru: "Если удалить сохранение, весь прогресс пропадёт безвозвратно. Удалить?",
            es: "Si borras la partida perderás todo tu progreso y no podrás recuperarlo. ¿Seguro?",
            pt: "Ao apagar o jogo salvo, todo o progresso será perdido para sempre. Tem certeza?");
        Add(2531,
            en: "Please start the game again.",
            zh: "请重新启动游戏",
            ru: "Перезапустите игру.",
            es: "Vuelve a iniciar el juego.",
            pt: "Inicie o jogo novamente.");
        Add(910, en: "Hide and seek", zh: "捉迷藏", ru: "Прятки", es: "El escondite", pt: "Esconde-esconde");
        Add(911,
            en: "She is still counting. This game is not open yet.",
            zh: "她还在数数。此玩法尚未开放。",
            ru: "Она ещё считает. Эта игра пока недоступна.",
            es: "Ella sigue contando. Este juego aún no está disponible.",
            pt: "Ela ainda está contando. Este jogo ainda não está disponível.");

        // The offset picks the difficulty and must mean the same in both runs: for hard, +2 gives
        // the name at 1205 and the story at 2535.
        Add(DifficultyNames, en: "Easy", zh: "简单", ru: "Легко", es: "Fácil", pt: "Fácil");
        Add(DifficultyNames + 1, en: "Normal", zh: "普通", ru: "Нормально", es: "Normal", pt: "Normal");
        Add(DifficultyNames + 2, en: "Hard", zh: "困难", ru: "Сложно", es: "Difícil", pt: "Difícil");
        // A second set of the names, 1208 to 1210. In Russian, Spanish and Portuguese they start
        // in lower case, as they would inside a sentence, while English and Chinese match the
        // first set. A renamed difficulty has to be changed in both sets.
        Add(1208, en: "Easy", zh: "简单", ru: "легко", es: "fácil", pt: "fácil");
        Add(1209, en: "Normal", zh: "普通", ru: "нормально", es: "normal", pt: "normal");
        Add(1210, en: "Hard", zh: "困难", ru: "сложно", es: "difícil", pt: "difícil");
        // MenuText, without the s, is a separate type that owns this number. {0} goes into the
        // table unfilled and has to survive in each translation, since it marks where the
        // difficulty belongs.
        Add(MenuText.Difficulty, en: "Difficulty: {0}", zh: "难度：{0}", ru: "Сложность: {0}", es: "Dificultad: {0}", pt: "Dificuldade: {0}");
        // The label ends in a no-break space, so a time put straight after it is not wrapped away
        // from the colon. Chinese has none because its full-width colon already brings its own
        // gap.
        Add(MenuText.BestTime,
            en: "Best time:\u00A0",
            zh: "最佳用时：",
            ru: "Лучшее время:\u00A0",
            es: "Mejor tiempo:\u00A0",
            pt: "Melhor tempo:\u00A0");
        // Russian says that the bell rang, not that the speaker rang it, which avoids a
        // first-person past verb that would have to show the speaker's gender.
        Add(536,
            en: "I rang the bell. Difficulty: {0}",
            zh: "我敲响了雾钟。难度：{0}",
            ru: "Колокол прозвонил. Сложность: {0}",
            es: "Toqué la campana. Dificultad: {0}",
            pt: "Toquei o sino. Dificuldade: {0}");
        Add(ChooseDifficulty,
            en: "How dark a night?",
            zh: "今夜有多黑？",
            ru: "Насколько темна ночь?",
            es: "¿Cuán oscura es la noche?",
            pt: "Quão escura é a noite?");
        Add(DifficultyStories,
            en: "She is slow, and soon gives up. You are quick on your feet.",
            zh: "她脚步缓慢，很快就会放弃。你身手敏捷。",
            ru: "Она медлительна и быстро сдаётся. Вы легки на ногу.",
            es: "Ella es lenta y pronto se rinde. Tú eres ágil.",
            pt: "Ela é lenta e logo desiste. Você é ágil.");
        Add(DifficultyStories + 1,
            en: "She hears more and walks faster. The keys are not where you left them.",
            zh: "她听得更远，走得更快。钥匙也换了地方。",
            ru: "Она лучше слышит и быстрее ходит. Ключи лежат в других местах.",
            es: "Oye más y camina más deprisa. Las llaves no están donde las dejaste.",
            pt: "Ela ouve mais e anda mais rápido. As chaves mudaram de lugar.");
        Add(DifficultyStories + 2,
            en: "She hears every board creak, and your legs are like lead.",
            zh: "地板的每一声响她都听得见，而你的双腿像灌了铅。",
            ru: "Она слышит каждую половицу, а ваши ноги словно свинцовые.",
            es: "Oye crujir cada tabla, y las piernas te pesan como plomo.",
            pt: "Ela ouve cada tábua ranger, e suas pernas pesam como chumbo.");
        Add(Choose, en: "Choose", zh: "选择", ru: "Выбрать", es: "Elegir", pt: "Escolher");
        // Names no difficulty, so the same words fit normal and hard alike; easy has none before
        // it.
        Add(Locked,
            en: "Escape on the difficulty before this one to unlock it",
            zh: "通关前一难度后解锁",
            ru: "Откроется после побега на предыдущей сложности",
            es: "Escapa en la dificultad anterior para desbloquearla",
            pt: "Escape na dificuldade anterior para desbloquear");
        Add(SavePicture, en: "Save picture", zh: "保存图片", ru: "Сохранить", es: "Guardar imagen", pt: "Salvar imagem");
        Add(Unlocked,
            en: "A darker night awaits",
            zh: "更黑的夜在等你",
            ru: "Впереди ночь темнее",
            es: "Te espera una noche más oscura",
            pt: "Uma noite mais escura espera");
        Add(UnlockedHint,
            en: "A new difficulty is open. A short video comes first.",
            zh: "新难度已开放。先观看一段短视频。",
            ru: "Открыта новая сложность. Сначала — короткое видео.",
            es: "Hay una nueva dificultad. Antes, un vídeo corto.",
            pt: "Há uma nova dificuldade. Antes, um vídeo curto.");
        Add(TryIt, en: "Take it on", zh: "接受挑战", ru: "Принять вызов", es: "Aceptar el reto", pt: "Aceitar o desafio");

        Add(Preview, en: "The next chapter", zh: "下一章", ru: "Следующая глава", es: "El próximo capítulo", pt: "O próximo capítulo");
        Add(PreviewName, en: "The Flats", zh: "滩涂", ru: "Отмели", es: "Las marismas", pt: "Os baixios");
        // Picks up after the notes: the bell has rung here, while the warden's last page (5208)
        // still looks ahead to it.
        Add(PreviewStory,
            en: "The bell has rung and the tide has turned. Far out, where the marker posts end, someone is carrying a small light.",
            zh: "钟声已响，潮水已退。远处，在标桩的尽头，有人提着一盏小灯。",
            ru: "Колокол прозвонил, вода ушла. Вдали, где кончаются вешки, кто-то несёт огонёк.",
            es: "La campana ha sonado y la marea ha cambiado. A lo lejos, donde acaban las estacas, alguien lleva una lucecita.",
            pt: "O sino tocou e a maré virou. Lá longe, onde acabam as estacas, alguém carrega uma luzinha.");
        Add(PreviewWalk, en: "Walk out", zh: "走出去", ru: "Выйти к ней", es: "Salir a andar", pt: "Ir até lá");
    }
}
