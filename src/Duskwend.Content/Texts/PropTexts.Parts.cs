/*
 * Holds the wording, in five languages, for things that are fitted or used on a mechanism and not
 * turned in a door: a badge, a winding key, fuses, a wire cutter and a gear. WriteParts is run by
 * Write and takes its numbers from the same four methods as the door keys. The lock line belongs
 * to the place where the part goes, so it speaks of what is missing there. Some descriptions state
 * amounts that the puzzles have to agree with.
 */
namespace Duskwend.Content;

public sealed partial class PropTexts
{
    private void WriteParts()
    {
        Add(Name(PropsName.Badge),
            en: "Warden's badge",
            zh: "守潮人的徽章",
            ru: "Значок смотрителя",
            es: "Insignia del guarda",
            pt: "Insígnia do guarda");
        // The notches compared to a key's wards are the clue that this badge opens something.
        // Without that sentence the player would have only the line at the frame to go by.
        Add(Description(PropsName.Badge),
            en: "An anchor on blue enamel. The points of the star are notched like the wards of a key.",
            zh: "蓝色珐琅上嵌着一只船锚。星角上刻着缺口，像钥匙的齿。",
            ru: "Якорь на синей эмали. На лучах звезды зарубки, как на бородке ключа.",
            es: "Un ancla sobre esmalte azul. Las puntas de la estrella tienen muescas, como los dientes de una llave.",
            pt: "Uma âncora sobre esmalte azul. As pontas da estrela têm entalhes, como os dentes de uma chave.");
        // Written from the side of the empty frame, so it makes sense to a player who has not yet
        // seen the badge.
        Add(LockHint(PropsName.Badge),
            en: "A badge belongs here",
            zh: "这里缺一枚徽章",
            ru: "Здесь не хватает значка",
            es: "Aquí falta una insignia",
            pt: "Falta aqui uma insígnia");
        // Names the frame as the place for the badge, which the lock line leaves open. As in the
        // other use lines, {0} must survive in each language.
        Add(UseHint(PropsName.Badge),
            en: "Open the backpack ({0}) and set the badge in the frame",
            zh: "打开背包（{0}），把徽章放进相框",
            ru: "Откройте рюкзак ({0}) и вставьте значок в рамку",
            es: "Abre la mochila ({0}) y coloca la insignia en el marco",
            pt: "Abra a mochila ({0}) e coloque a insígnia na moldura");

        // Called a winding key to set it apart from the door keys, which lie in the same backpack.
        Add(Name(PropsName.ClockKey), en: "Winding key", zh: "发条钥匙", ru: "Заводной ключ", es: "Llave de cuerda", pt: "Chave de corda");
        // Explains why the key may be missing from the clock: one person hides it and another
        // finds it. The description of Fish tells the same story from the side of the clock.
        Add(Description(PropsName.ClockKey),
            en: "It winds a long-case clock. Someone has hidden it more than once, and someone else keeps finding it.",
            zh: "用来给落地钟上发条。有人不止一次把它藏起来，又总有人把它找出来。",
            ru: "Им заводят напольные часы. Кто-то не раз его прятал, а кто-то другой всё время находит.",
            es: "Da cuerda a un reloj de pie. Alguien la ha escondido más de una vez, y alguien vuelve a encontrarla.",
            pt: "Dá corda a um relógio de pêndulo. Alguém a escondeu mais de uma vez, e alguém sempre a encontra.");
        // Asks for an action where the other lock lines in this method ask for an object, so the
        // player must infer that a key is wanted.
        Add(LockHint(PropsName.ClockKey),
            en: "Needs winding",
            zh: "需要上发条",
            ru: "Нужно завести",
            es: "Hay que darle cuerda",
            pt: "Precisa de corda");
        Add(UseHint(PropsName.ClockKey),
            en: "Open the backpack ({0}) and wind the clock with its key",
            zh: "打开背包（{0}），用钥匙给钟上发条",
            ru: "Откройте рюкзак ({0}) и заведите часы ключом",
            es: "Abre la mochila ({0}) y dale cuerda al reloj con su llave",
            pt: "Abra a mochila ({0}) e dê corda no relógio com a chave");

        Add(Name(PropsName.Fuse), en: "Fuse", zh: "保险丝", ru: "Предохранитель", es: "Fusible", pt: "Fusível");
        // Tells the player to look for a second fuse. If the electric box ever takes another
        // number, the word for two has to change in five strings.
        Add(Description(PropsName.Fuse),
            en: "Thirty amps, and not blown. It was pulled out on purpose. The electric box takes two.",
            zh: "三十安培，没有烧断，是被人故意拔下来的。电箱需要两个。",
            ru: "Тридцать ампер, целый. Его вынули нарочно. В щиток нужны два.",
            es: "Treinta amperios, y no está fundido. Lo sacaron a propósito. El cuadro eléctrico necesita dos.",
            pt: "Trinta amperes, e não está queimado. Foi tirado de propósito. O quadro de luz precisa de dois.");
        // LockHint has no special case for Fuse, so this number comes from the enum value although
        // Name(PropsName.Fuse) is fixed at 320. The line gives no total, so it stays true whether
        // one fuse is missing or two.
        Add(LockHint(PropsName.Fuse),
            en: "A fuse is missing",
            zh: "缺少保险丝",
            ru: "Не хватает предохранителя",
            es: "Falta un fusible",
            pt: "Falta um fusível");
        Add(UseHint(PropsName.Fuse),
            en: "Open the backpack ({0}) and fit the fuse",
            zh: "打开背包（{0}），装上保险丝",
            ru: "Откройте рюкзак ({0}) и вставьте предохранитель",
            es: "Abre la mochila ({0}) y coloca el fusible",
            pt: "Abra a mochila ({0}) e encaixe o fusível");

        Add(Name(PropsName.Cutter), en: "Wire cutter", zh: "钢丝钳", ru: "Кусачки", es: "Cortaalambres", pt: "Alicate de corte");
        // Promises three cuts and hints that one may do. Both figures are plain words in the text,
        // so a change to the tool's wear does not reach them by itself.
        Add(Description(PropsName.Cutter),
            en: "The edge will last for three cuts. With luck you will need only one.",
            zh: "刃口还够剪三次。运气好的话，一次就够了。",
            ru: "Лезвий хватит на три раза. Если повезёт, понадобится один.",
            es: "El filo aguantará tres cortes. Con suerte bastará uno.",
            pt: "O fio aguenta três cortes. Com sorte, bastará um.");
        // Asks for the kind of tool and does not say what is to be cut.
        Add(LockHint(PropsName.Cutter),
            en: "Needs a cutter",
            zh: "需要钢丝钳",
            ru: "Нужны кусачки",
            es: "Hace falta un cortaalambres",
            pt: "Precisa de um alicate");

        Add(Name(PropsName.Gear),
            en: "Bronze gear",
            zh: "青铜齿轮",
            ru: "Бронзовая шестерня",
            es: "Engranaje de bronce",
            pt: "Engrenagem de bronze");
        // Links the gear to the fog bell, the one the inscription under Plaque tells people to
        // ring. The count of sixteen teeth should match the gear the player sees.
        Add(Description(PropsName.Gear),
            en: "Sixteen teeth, all sound. For want of this the fog bell did not ring.",
            zh: "十六个齿，个个完好。就因为少了它，雾钟没有响。",
            ru: "Шестнадцать зубьев, все целы. Без неё туманный колокол промолчал.",
            es: "Dieciséis dientes, todos sanos. Por su falta no sonó la campana de niebla.",
            pt: "Dezesseis dentes, todos inteiros. Por falta dela, o sino do nevoeiro não tocou.");
        Add(LockHint(PropsName.Gear),
            en: "A gear is missing",
            zh: "缺少一个齿轮",
            ru: "Не хватает шестерни",
            es: "Falta un engranaje",
            pt: "Falta uma engrenagem");
        // The works are the bell's, which only the description says, so the two texts are best
        // read together when either is changed.
        Add(UseHint(PropsName.Gear),
            en: "Open the backpack ({0}) and put the gear back in the works",
            zh: "打开背包（{0}），把齿轮装回机械里",
            ru: "Откройте рюкзак ({0}) и верните шестерню в механизм",
            es: "Abre la mochila ({0}) y devuelve el engranaje al mecanismo",
            pt: "Abra a mochila ({0}) e devolva a engrenagem ao mecanismo");
    }
}
