/*
 * Fills a table with five drawings, each as a title and a longer text, in five languages. Write is
 * the whole of it: it passes a number and the five wordings to the inherited Add, drawing by
 * drawing. The numbers tie the halves together, since a drawing's text stands 100 above its title.
 * They are plain literals here, so code that shows a drawing has to arrive at the same numbers.
 */
namespace Duskwend.Content;

/// <summary>The story as the girl drew it: the title of each drawing, and what it shows and says.</summary>
public sealed class DrawingTexts : TextTable
{
    protected override void Write()
    {
        // Titles run from 5121 to 5125 and texts from 5221 to 5225. The third drawing, for
        // example, has its title at 5123 and its text at 5223. A sixth would take 5126 and 5226 to
        // keep the step.
        Add(5121,
            en: "Drawing: our house",
            zh: "画：我们的家",
            ru: "Рисунок: наш дом",
            es: "Dibujo: nuestra casa",
            pt: "Desenho: nossa casa");
        // The text has two parts with an empty line between them, made by the \n\n: first what the
        // drawing shows, then the girl's own words. Capitals mark her voice, except in Chinese,
        // which has none, so there the empty line alone sets it apart. The plus signs only split
        // long literals; the compiler joins them.
        Add(5221,
            en: "A house, a bell, and a tall woman with her hand to her ear. The wax is still soft.\n\n"
                + "MOTHER IS NOT CROSS. SHE IS ONLY LISTENING. DO NOT LET HER CATCH YOU.",
            zh: "一座房子，一口钟，一个把手拢在耳边的高个女人。蜡还是软的。\n\n妈妈没有生气。她只是在听。别让她抓到你。",
            ru: "Дом, колокол и высокая женщина с ладонью у уха. Воск ещё мягкий.\n\n"
                + "МАМА НЕ СЕРДИТСЯ. ОНА ПРОСТО СЛУШАЕТ. НЕ ПОПАДАЙТЕСЬ ЕЙ.",
            es: "Una casa, una campana y una mujer alta con la mano en la oreja. La cera aún está blanda.\n\n"
                + "MAMÁ NO ESTÁ ENFADADA. SOLO ESCUCHA. QUE NO TE ATRAPE.",
            pt: "Uma casa, um sino e uma mulher alta com a mão no ouvido. A cera ainda está mole.\n\n"
                + "A MAMÃE NÃO ESTÁ BRAVA. SÓ ESTÁ ESCUTANDO. NÃO DEIXE QUE ELA PEGUE VOCÊ.");

        Add(5122,
            en: "Drawing: the fog",
            zh: "画：大雾",
            ru: "Рисунок: туман",
            es: "Dibujo: la niebla",
            pt: "Desenho: o nevoeiro");
        // The girl speaks of herself here, so the Spanish and Portuguese adjectives are feminine.
        // The Russian verb is in the present tense and shows no gender.
        Add(5222,
            en: "A small figure on the flats, and grey scribble all round her, pressed hard enough to tear.\n\n"
                + "I AM STANDING STILL LIKE FATHER SAID. WHEN WILL THE BELL RING?",
            zh: "滩涂上一个小小的人影，四周涂满灰色，用力得几乎划破了纸。\n\n我照爸爸说的站着不动。钟什么时候才响？",
            ru: "Маленькая фигурка на отмели, а вокруг серые каракули, с таким нажимом, что рвётся бумага.\n\n"
                + "Я СТОЮ НА МЕСТЕ, КАК ВЕЛЕЛ ПАПА. КОГДА ЗАЗВОНИТ КОЛОКОЛ?",
            es: "Una figurita en el bajío y, alrededor, garabatos grises tan apretados que rasgan el papel.\n\n"
                + "ESTOY QUIETA, COMO DIJO PAPÁ. ¿CUÁNDO SONARÁ LA CAMPANA?",
            pt: "Uma figurinha no baixio e, em volta, rabiscos cinzentos tão fortes que rasgam o papel.\n\n"
                + "ESTOU PARADA, COMO O PAPAI MANDOU. QUANDO O SINO VAI TOCAR?");

        Add(5123,
            en: "Drawing: Father's badge",
            zh: "画：爸爸的徽章",
            ru: "Рисунок: папин значок",
            es: "Dibujo: la insignia de papá",
            pt: "Desenho: o distintivo do papai");
        // The badge opens the stairs in this text. It has a different word from the lucky token of
        // GoodsTexts in all five languages, and that token is said to open no door.
        Add(5223,
            en: "A yellow badge in a frame, beside a door.\n\nFATHER TOOK IT OFF AND HID IT. THE STAIRS ONLY OPEN FOR THE WARDEN.",
            zh: "一枚黄色的徽章嵌在镜框里，旁边是一扇门。\n\n爸爸把它摘下来藏起来了。楼梯只给守潮人开。",
            ru: "Жёлтый значок в рамке рядом с дверью.\n\nПАПА СНЯЛ ЕГО И СПРЯТАЛ. ЛЕСТНИЦА ПУСКАЕТ ТОЛЬКО СМОТРИТЕЛЯ.",
            es: "Una insignia amarilla en un marco, junto a una puerta.\n\n"
                + "PAPÁ SE LA QUITÓ Y LA ESCONDIÓ. LA ESCALERA SOLO SE ABRE PARA EL GUARDA.",
            pt: "Um distintivo amarelo numa moldura, ao lado de uma porta.\n\n"
                + "O PAPAI TIROU E ESCONDEU. A ESCADA SÓ ABRE PARA O GUARDA.");

        Add(5124,
            en: "Drawing: the clock",
            zh: "画：大钟",
            ru: "Рисунок: часы",
            es: "Dibujo: el reloj",
            pt: "Desenho: o relógio");
        // Chinese writes bell and clock with the same character, 钟. The measure word keeps them
        // apart: 一口 for the bell in the first drawing, 一座 for the clock here.
        Add(5224,
            en: "A tall clock, and a fish in a tank.\n\n"
                + "MOTHER SHUT THE LIGHT INSIDE THE CLOCK. SHE GAVE THE KEY TO MY FISH TO KEEP.",
            zh: "一座高高的钟，还有鱼缸里的一条鱼。\n\n妈妈把光关进了钟里。她把钥匙交给我的鱼保管。",
            ru: "Высокие часы и рыбка в аквариуме.\n\nМАМА ЗАПЕРЛА СВЕТ В ЧАСАХ. А КЛЮЧ ОТДАЛА МОЕЙ РЫБКЕ.",
            es: "Un reloj alto y un pez en una pecera.\n\n"
                + "MAMÁ ENCERRÓ LA LUZ EN EL RELOJ. LE DIO LA LLAVE A MI PEZ PARA QUE LA GUARDE.",
            pt: "Um relógio alto e um peixe no aquário.\n\n"
                + "A MAMÃE TRANCOU A LUZ NO RELÓGIO. DEU A CHAVE PARA O MEU PEIXE GUARDAR.");

        Add(5125,
            en: "Drawing: three wires",
            zh: "画：三根电线",
            ru: "Рисунок: три провода",
            es: "Dibujo: tres cables",
            pt: "Desenho: três fios");
        // The hint lies in the colours: red and yellow shout, green is quiet. Each translation has
        // to keep all three colours in their roles, or the drawing would tell its readers
        // something else.
        Add(5225,
            en: "Three wires and a toothed wheel. The green wire is ringed, over and over.\n\n"
                + "RED SHOUTS. YELLOW SHOUTS. GREEN IS QUIET, LIKE THE MARSH.",
            zh: "三根电线和一个带齿的轮子。绿线被圈了一遍又一遍。\n\n红的会叫。黄的会叫。绿的很安静，像沼泽一样。",
            ru: "Три провода и зубчатое колесо. Зелёный обведён много раз.\n\n"
                + "КРАСНЫЙ КРИЧИТ. ЖЁЛТЫЙ КРИЧИТ. ЗЕЛЁНЫЙ ТИХИЙ, КАК БОЛОТО.",
            es: "Tres cables y una rueda dentada. El verde está rodeado una y otra vez.\n\n"
                + "EL ROJO GRITA. EL AMARILLO GRITA. EL VERDE CALLA, COMO LA MARISMA.",
            pt: "Três fios e uma roda dentada. O verde está circulado muitas vezes.\n\n"
                + "O VERMELHO GRITA. O AMARELO GRITA. O VERDE É QUIETO, COMO O PÂNTANO.");
    }
}
