/*
 * Fills a table with the cut-scene captions in English, Chinese, Russian, Spanish and Portuguese.
 * The constants are the numbers that stand for the captions, and Write passes each number with its
 * five wordings to the inherited Add. Write follows the story: the prologue, one spoken line, the
 * ending, then the card and the menu choice after it. The class keeps no state, so a new caption
 * takes a constant and one Add call.
 */
namespace Duskwend.Content;

/// <summary>The captions and cards of the cut-scenes.</summary>
public sealed class CutsceneTexts : TextTable
{
    /// <summary>
    /// The tens mark the scene: 4300 to 4305 belong to the prologue, 4310 to the spoken line, 4320
    /// to 4325 to the ending, and 4330 to 4332 to what follows it. A constant is compiled into the
    /// code that uses it, so a renumbering reaches another assembly only when that is rebuilt.
    /// </summary>
    public const int Title = 4300;
    public const int TheHouse = 4301;
    public const int TheGirl = 4302;
    public const int TheMother = 4303;
    public const int TheTide = 4304;
    public const int GoInside = 4305;
    public const int IsThatYou = 4310;
    public const int TheBell = 4320;
    public const int SomeoneHeard = 4321;
    public const int CameHome = 4322;
    public const int StoppedListening = 4323;
    public const int TheRoad = 4324;
    public const int TheEnd = 4325;
    public const int ToBeContinued = 4330;
    public const int MoreStories = 4331;
    public const int BackToMenu = 4332;

    protected override void Write()
    {
        WritePrologue();
        // Short texts go in by position: English, Chinese, Russian, Spanish, Portuguese. All five
        // are strings, so a swapped pair still compiles. The curly quotes are plain characters
        // inside the literal and need no escape. The name has to match its spelling in CameHome.
        Add(IsThatYou, "“Linnet… is that you?”", "“琳内特……是你吗？”", "«Линнет… это ты?»", "«Linnet… ¿eres tú?»", "“Linnet… é você?”");
        WriteEnding();
        Add(ToBeContinued, "To be continued", "未完待续", "Продолжение следует", "Continuará", "Continua");
        Add(MoreStories,
            en: "The marsh has kept more than one story.",
            zh: "这片沼泽藏着的故事，不止一个。",
            ru: "Эти топи хранят не одну историю.",
            es: "La marisma guarda más de una historia.",
            pt: "O pântano guarda mais de uma história.");
        Add(BackToMenu, "Main menu", "返回主菜单", "Главное меню", "Menú principal", "Menu principal");
    }

    private void WritePrologue()
    {
        // The title keeps its Latin letters in all five languages, though the Russian caption
        // after it spells the name in Cyrillic.
        Add(Title, "Duskwend", "Duskwend", "Duskwend", "Duskwend", "Duskwend");
        Add(TheHouse,
            en: "Duskwend was a customs house, alone on the tidal marsh.",
            zh: "Duskwend 曾是一座海关，孤零零地立在潮汐沼泽上。",
            ru: "Дасквенд был таможней, одинокой среди приливных топей.",
            es: "Duskwend fue una aduana, sola en medio de la marisma.",
            pt: "Duskwend foi uma alfândega, sozinha no meio do pântano.");
        // The silent bell here is what TheBell answers in the ending, so the two captions have to
        // name the same bell.
        Add(TheGirl,
            en: "One evening the warden’s daughter went out on the flats. The fog bell never rang to call her home.",
            zh: "一天傍晚，守潮人的女儿走上了滩涂。唤她回家的雾钟，始终没有响起。",
            ru: "Однажды вечером дочь смотрителя ушла на отмели. Туманный колокол так и не позвал её домой.",
            es: "Una tarde, la hija del guarda salió a los bajíos. La campana de niebla nunca la llamó a casa.",
            pt: "Certa tarde, a filha do guarda saiu para os baixios. O sino de nevoeiro nunca a chamou de volta.");
        Add(TheMother,
            en: "They say her mother still walks the house, listening for it.",
            zh: "人们说，她的母亲至今仍在屋中徘徊，等着那声钟响。",
            ru: "Говорят, её мать до сих пор бродит по дому и ждёт этого звона.",
            es: "Dicen que su madre aún recorre la casa, esperando oírla.",
            pt: "Dizem que a mãe ainda vaga pela casa, à espera de ouvi-lo.");
        Add(TheTide,
            en: "You came with your dog to value the place for auction. Then the tide closed the road.",
            zh: "你带着狗来为拍卖估价。随后，潮水淹没了来路。",
            ru: "Вы приехали с собакой оценить дом для торгов. А потом прилив отрезал дорогу.",
            es: "Viniste con tu perro a tasar la casa para la subasta. Entonces la marea cerró el camino.",
            pt: "Você veio com seu cão avaliar a casa para o leilão. Então a maré fechou a estrada.");
        Add(GoInside, "Go inside", "走进屋去", "Войти в дом", "Entrar", "Entrar");
    }

    private void WriteEnding()
    {
        Add(TheBell,
            en: "At last the fog bell rang out over the marsh.",
            zh: "雾钟终于响彻沼泽。",
            ru: "И вот над топями наконец зазвонил туманный колокол.",
            es: "Por fin la campana de niebla resonó sobre la marisma.",
            pt: "Enfim o sino de nevoeiro soou sobre o pântano.");
        // “It” is the bell of the caption before. The pronoun follows the gender of that noun,
        // masculine in Russian and Portuguese and feminine in Spanish, so a new word for the bell
        // changes this line too.
        Add(SomeoneHeard,
            en: "Far out on the flats, someone heard it.",
            zh: "遥远的滩涂上，有人听见了。",
            ru: "Далеко на отмелях его услышали.",
            es: "Muy lejos, en los bajíos, alguien la oyó.",
            pt: "Lá longe, nos baixios, alguém o ouviu.");
        Add(CameHome, "Linnet came home.", "琳内特回家了。", "Линнет вернулась домой.", "Linnet volvió a casa.", "Linnet voltou para casa.");
        Add(StoppedListening,
            en: "And her mother had nothing more to listen for.",
            zh: "她的母亲，再也不必侧耳等待了。",
            ru: "И её матери больше не нужно было прислушиваться.",
            es: "Y su madre ya no tuvo nada más que esperar.",
            pt: "E a mãe já não tinha mais nada a esperar.");
        // Closes what TheTide opened: there the tide shut the road and the dog came along, here
        // both are taken up again.
        Add(TheRoad,
            en: "By morning the tide had given back the road. You called your dog, and left the house to its rest.",
            zh: "天亮时，潮水让出了路。你唤上你的狗，让这座房子安息。",
            ru: "К утру вода отпустила дорогу. Вы позвали собаку и оставили дом в покое.",
            es: "Al alba la marea devolvió el camino. Llamaste a tu perro y dejaste descansar la casa.",
            pt: "De manhã a maré devolveu a estrada. Você chamou seu cão e deixou a casa descansar.");
        Add(TheEnd, "The End", "完", "Конец", "Fin", "Fim");
    }
}
