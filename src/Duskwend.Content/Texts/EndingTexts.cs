/*
 * Fills a table with the words of the victory window, three pages of an auction list, and the
 * console's title and prompt, in five languages. Write passes each number with its wordings to the
 * inherited Add. Most texts have a constant of their own, while the pages are counted up from
 * FirstPage.
 */
namespace Duskwend.Content;

/// <summary>The words of the victory window, the closing sequence and the console.</summary>
public sealed class EndingTexts : TextTable
{
    public const int Victory = 2100;
    public const int Epitaph = 2101;
    /// <summary>
    /// Number of the first of three pages; the others follow at 2111 and 2112. Console starts at
    /// 2120, so 2113 to 2119 are free in this table for more pages.
    /// </summary>
    public const int FirstPage = 2110;
    /// <summary>
    /// Inside this class the bare name Console means this number, not System.Console.
    /// </summary>
    public const int Console = 2120;
    public const int ConsolePrompt = 2121;

    protected override void Write()
    {
        Add(Victory, "The bell has rung", "雾钟已鸣", "Колокол прозвонил", "La campana ha sonado", "O sino tocou");
        // Close in wording to SomeoneHeard in CutsceneTexts, but a text of its own: there someone
        // hears the bell, here someone turns for home. An edit to one leaves the other as it is.
        Add(Epitaph,
            en: "Far out on the flats, someone turns for home.",
            zh: "滩涂深处，有人转身走上了回家的路。",
            ru: "Далеко на отмели кто-то поворачивает к дому.",
            es: "Lejos, en la marisma, alguien emprende el camino a casa.",
            pt: "Lá longe, no baixio, alguém toma o caminho de casa.");
        Add(FirstPage,
            en: "Lot one: a customs house of three storeys, damp throughout. One child's room, kept as it was left.",
            zh: "一号拍品：三层海关老宅，通屋潮湿。内有儿童房一间，仍是当年模样。",
            ru: "Лот первый: таможенный дом в три этажа, сырой насквозь. Одна детская, в которой ничего не трогали.",
            es: "Lote uno: una aduana de tres plantas, húmeda de arriba abajo. Un cuarto de niña, tal como quedó.",
            pt: "Lote um: uma alfândega de três andares, úmida de alto a baixo. Um quarto de menina, tal como ficou.");
        // The offset is the page's place after the first, so a page put in between shifts the
        // numbers of those behind it.
        Add(FirstPage + 1,
            en: "Lot two: a fog bell, in working order. The gear is not to be sold apart from it again.",
            zh: "二号拍品：雾钟一口，运转正常。其齿轮不得再拆下另售。",
            ru: "Лот второй: туманный колокол, исправный. Шестерню впредь отдельно не продавать.",
            es: "Lote dos: una campana de niebla, en buen estado. El engranaje no volverá a venderse por separado.",
            pt: "Lote dois: um sino de nevoeiro, funcionando. A engrenagem não voltará a ser vendida em separado.");
        Add(FirstPage + 2,
            en: "Remarks: the house is quiet now. I could not put a price on that.",
            zh: "备注：宅子如今安静了。这份安静，我估不出价。",
            ru: "Примечание: теперь в доме тихо. Этому я не берусь назначить цену.",
            es: "Observaciones: la casa está ahora en silencio. A eso no he sabido ponerle precio.",
            pt: "Observações: a casa agora está em silêncio. A isso não consegui dar preço.");
        Add(Console, "Console", "控制台", "Консоль", "Consola", "Console");
        Add(ConsolePrompt,
            en: "A command, a blank, and its argument",
            zh: "输入命令、空格和参数",
            ru: "Команда, пробел и аргумент",
            es: "Un comando, un espacio y su argumento",
            pt: "Um comando, um espaço e seu argumento");
    }
}
