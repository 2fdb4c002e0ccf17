/*
 * Turns a PropsName into the numbers of its texts and fills the table with the texts under those
 * numbers. The static methods do the arithmetic and need no instance, so code that shows a text
 * and the Write methods that add it arrive at the same number. Write runs the four groups and then
 * adds general lines and button labels. A new group is left out until Write calls it.
 */
namespace Duskwend.Content;

/// <summary>What the props are called and what the player makes of them. The notes and drawings have tables of their own.</summary>
public sealed partial class PropTexts : TextTable
{
    /// <summary>
    /// Agrees with the Note01 to Note08 range in Name, which does not read this constant. A ninth
    /// note needs both changed.
    /// </summary>
    public const int Notes = 8;
    public const int Drawings = 5;

    public const int Take = 3900;
    public const int PutBack = 3901;
    public const int DragToTurn = 3902;
    public const int Use = 3903;
    public const int Examine = 3904;
    public const int Settings = 3905;
    public const int ChooseAnItem = 3906;

    /// <summary>
    /// Props take three numbers each from 3500 up. Value 132 ends at 3898, but value 133 would have
    /// 3900 as its description, which is Take.
    /// </summary>
    private const int First = 3500;
    private const int TextsPerProp = 3;
    private const int FirstUseHint = 5400;

    /// <summary>
    /// The ranges count from their first member, so Note03 gives 5103 and Drawing05 gives 5125,
    /// provided the enum values are consecutive.
    /// </summary>
    public static int Name(PropsName prop) => prop switch
    {
        PropsName.GL => 122,
        PropsName.Fuse => 320,
        PropsName.TaserBullet => 322,
        >= PropsName.Note01 and <= PropsName.Note08 => 5101 + (prop - PropsName.Note01),
        >= PropsName.Drawing01 and <= PropsName.Drawing05 => 5121 + (prop - PropsName.Drawing01),
        _ => First + (int)prop * TextsPerProp,
    };

    /// <summary>
    /// Note01 gives 5101 + 100 = 5201. The range runs on to Drawing05, so no other prop may stand
    /// between the notes and the drawings.
    /// </summary>
    public static int Description(PropsName prop) => prop switch
    {
        PropsName.GL => 446,
        >= PropsName.Note01 and <= PropsName.Drawing05 => Name(prop) + 100,
        _ => First + (int)prop * TextsPerProp + 1,
    };

    /// <summary>The line on the lock that this item opens.</summary>
    public static int LockHint(PropsName item) => First + (int)item * TextsPerProp + 2;

    /// <summary>The line on that lock while the item is carried, saying how to use it there.</summary>
    public static int UseHint(PropsName item) => FirstUseHint + (int)item;

    protected override void Write()
    {
        WriteKeys();
        WriteParts();
        WriteSupplies();
        WriteKeepsakes();

        Add(105, en: "It will not move.", zh: "纹丝不动。", ru: "Не поддаётся.", es: "No cede.", pt: "Não cede.");
        Add(617,
            en: "Watch an advert for medicine",
            zh: "观看广告，获得药品",
            ru: "Посмотреть рекламу и получить лекарство",
            es: "Ver un anuncio a cambio de medicina",
            pt: "Ver um anúncio e ganhar remédio");
        Add(618, en: "Nothing is on.", zh: "现在没有节目。", ru: "Ничего не показывают.", es: "No emiten nada.", pt: "Não está passando nada.");
        Add(905,
            en: "A bottle of medicine is in your backpack.",
            zh: "一瓶药已放入背包。",
            ru: "В рюкзаке появился пузырёк лекарства.",
            es: "Tienes un frasco de medicina en la mochila.",
            pt: "Há um frasco de remédio na sua mochila.");
        // The count is part of the sentence, so one bottle and two need separate texts, 905 and
        // 906.
        Add(906,
            en: "Two bottles of medicine are in your backpack.",
            zh: "两瓶药已放入背包。",
            ru: "В рюкзаке появились два пузырька лекарства.",
            es: "Tienes dos frascos de medicina en la mochila.",
            pt: "Há dois frascos de remédio na sua mochila.");

        Add(Take, en: "Take", zh: "拿走", ru: "Взять", es: "Tomar", pt: "Pegar");
        Add(PutBack, en: "Put back", zh: "放回", ru: "Положить", es: "Dejar", pt: "Devolver");
        Add(DragToTurn,
            en: "Drag to turn",
            zh: "拖动以旋转",
            ru: "Потяните, чтобы повернуть",
            es: "Arrastra para girar",
            pt: "Arraste para girar");
        Add(Use, en: "Use", zh: "使用", ru: "Применить", es: "Usar", pt: "Usar");
        Add(Examine, en: "Examine", zh: "查看", ru: "Осмотреть", es: "Examinar", pt: "Examinar");
        Add(Settings, en: "Settings", zh: "设置", ru: "Настройки", es: "Ajustes", pt: "Ajustes");
        Add(ChooseAnItem, en: "What you pick up is kept here. Time stands still while you look.", zh: "捡到的东西都收在这里。查看背包时，时间静止。",
            ru: "Здесь хранится всё, что вы подобрали. Пока рюкзак открыт, время стоит.",
                es: "Aquí guardas lo que recoges. Mientras miras, el tiempo se detiene.",
            pt: "O que você recolhe fica aqui. Enquanto você olha, o tempo para.");
    }
}
