/*
 * Registers the eight written notes of the story, each as a title and a body in five languages.
 * Write passes them to Add in pairs: note n has its title at 5100 + n and its body at 5200 + n, so
 * note 3 is 5103 and 5203. No constants in this class name the numbers, so the pairing rests on
 * that arithmetic alone. The notes tell one story between them, and dates, objects and hints in
 * one are answered in another, so a change to one body can call for a change in others.
 */
namespace Duskwend.Content;

/// <summary>The story as the grown-ups wrote it down: the title and the words of each note.</summary>
public sealed class NoteTexts : TextTable
{
    /// <summary>
    /// A line break is \n and a blank line \n\n, and the breaks fall at the same points in the five
    /// versions of a body. The Chinese bodies are single literals, while the others are pieces
    /// joined with +, where a piece that stops mid-paragraph carries the space before the next
    /// word. Leave that space out and two words run together.
    /// </summary>
    protected override void Write()
    {
        // Titles and bodies are 100 apart, which limits the scheme: a 101st note would need 5201
        // for its title, and that number belongs to the first body.
        Add(5101,
            en: "Letter of instruction",
            zh: "委托信",
            ru: "Письмо с поручением",
            es: "Carta de encargo",
            pt: "Carta de instruções");
        // Two hands share this letter: the auctioneers' formal order, then a child's plea in
        // capitals. Chinese has no capitals, so there the line about the crayon alone marks the
        // change of hand. Spanish also drops from formal address to the familiar QUÉDATE. Chinese
        // and Russian write the place name in their own scripts, though the game's title stays in
        // Latin letters elsewhere.
        Add(5201,
            en: "Pell & Crake, Auctioneers.\n"
                + "Value the old customs house at Duskwend, contents included. Be off the causeway by six: the tide will not wait. "
                + "The last two men we sent came back without their coats and would not say why. Take the dog.\n\n"
                + "Across the bottom, in crayon:\n"
                + "PLEASE STAY. MOTHER CANNOT FIND ME.",
            zh: "佩尔与克雷克拍卖行\n请为暮汶的旧海关楼及屋内物品估价。六点前务必离开堤道，潮水不等人。我们先前派去的两个人连外套都没拿就回来了，问什么都不肯说。带上狗。\n\n信的下方用蜡笔写着：\n请留下来。妈妈找不到我。",
            ru: "«Пелл и Крейк», аукционисты.\n"
                + "Оцените старую таможню в Дасквенде со всей обстановкой. Покиньте дамбу до шести: прилив ждать не станет. Двое, "
                + "кого мы посылали до вас, вернулись без пальто и не сказали почему. Возьмите собаку.\n\n"
                + "Внизу приписано мелком:\n"
                + "ОСТАНЬТЕСЬ, ПОЖАЛУЙСТА. МАМА НЕ МОЖЕТ МЕНЯ НАЙТИ.",
            es: "Pell y Crake, subastadores.\n"
                + "Tase la vieja aduana de Duskwend con todo lo que contiene. Deje la calzada antes de las seis: la marea no "
                + "espera. Los dos últimos que enviamos volvieron sin abrigo y no quisieron decir por qué. Llévese al perro.\n\n"
                + "Al pie, con lápiz de cera:\n"
                + "QUÉDATE, POR FAVOR. MAMÁ NO ME ENCUENTRA.",
            pt: "Pell & Crake, leiloeiros.\n"
                + "Avalie a velha alfândega de Duskwend, com tudo o que houver dentro. Saia do aterro até as seis: a maré não "
                + "espera. Os dois últimos que mandamos voltaram sem o casaco e não disseram por quê. Leve o cão.\n\n"
                + "Embaixo, em giz de cera:\n"
                + "FIQUE, POR FAVOR. A MAMÃE NÃO ME ENCONTRA.");

        // The word for the housekeeper is the same here and in note 3, where she is to be sent
        // away. Keep the two alike in each language, or the reader cannot tie the notes together.
        Add(5102,
            en: "The housekeeper's notice",
            zh: "女管家的辞呈",
            ru: "Записка экономки",
            es: "Aviso del ama de llaves",
            pt: "Aviso da governanta");
        // Carries hints for play inside the story: any noise draws her, a corner should come
        // between you before you hide, and you must not hide while she watches. The tips at 4004
        // and 4006 in PlayModeTexts also speak of her hearing, so these texts need to agree if
        // that behaviour changes.
        Add(5202,
            en: "To whoever has my place.\n"
                + "Mrs Tarrow was buried in March, and she still does her rounds. She goes to any sound, hoping. Throw a cup and "
                + "she will go and stand over the pieces.\n\n"
                + "If she sees you, put a corner between you and get into a wardrobe or under a bed. Never while she is watching.",
            zh: "写给接替我的人：\n塔罗太太三月就下葬了，可她至今还在巡夜。一有声响她就会过去，总抱着指望。扔一只杯子，她就会走过去守着那堆碎片。\n\n要是被她看见，先绕过墙角，再躲进衣柜或床底。千万别当着她的面躲。",
            ru: "Той, что придёт на моё место.\n"
                + "Миссис Тэрроу похоронили в марте, а она всё ещё обходит дом. Идёт на любой звук: надеется. Бросьте чашку, и она "
                + "пойдёт стоять над осколками.\n\n"
                + "Если заметит, сверните за угол и лезьте в шкаф или под кровать. Только не у неё на глазах.",
            es: "A quien ocupe mi puesto.\n"
                + "A la señora Tarrow la enterraron en marzo y aún hace su ronda. Acude a cualquier ruido, con esperanza. Tira una "
                + "taza e irá a quedarse junto a los pedazos.\n\n"
                + "Si te ve, dobla una esquina y métete en un armario o bajo una cama. Nunca mientras te mira.",
            pt: "A quem ficar no meu lugar.\n"
                + "A senhora Tarrow foi enterrada em março e ainda faz a ronda. Vai atrás de qualquer ruído, com esperança. Atire "
                + "uma xícara e ela irá ficar junto aos cacos.\n\n"
                + "Se ela vir você, dobre uma esquina e entre num armário ou debaixo de uma cama. Nunca enquanto ela olha.");

        Add(5103,
            en: "Maren's list",
            zh: "玛伦的清单",
            ru: "Список Марен",
            es: "La lista de Maren",
            pt: "A lista de Maren");
        // Four orders, one to a line, then a blank line and the reason behind them: the house must
        // be still for a small voice to be heard. The first name in the fourth order fits the
        // initial that stands in notes 5 and 8. Russian spells the name with Э, so its initial
        // there is Э. and not E.
        Add(5203,
            en: "Stop the clock.\n"
                + "Take out the fuses: the wires hum.\n"
                + "Send the housekeeper away: she sings.\n"
                + "Ask Edmund to breathe more quietly.\n\n"
                + "Linnet has such a small voice. When the house is quite still I shall hear which way she is calling from.",
            zh: "把钟停掉。\n拔掉保险丝：电线会嗡嗡响。\n辞退女管家：她爱唱歌。\n请埃德蒙呼吸轻一点。\n\n琳妮特的声音那么小。等屋子彻底安静下来，我就能听出她在哪个方向喊我了。",
            ru: "Остановить часы.\n"
                + "Вынуть предохранители: провода гудят.\n"
                + "Рассчитать экономку: она поёт.\n"
                + "Попросить Эдмунда дышать тише.\n\n"
                + "У Линнет такой тихий голосок. Когда в доме всё смолкнет, я услышу, откуда она зовёт.",
            es: "Parar el reloj.\n"
                + "Quitar los fusibles: los cables zumban.\n"
                + "Despedir al ama de llaves: canta.\n"
                + "Pedir a Edmund que respire más bajo.\n\n"
                + "Linnet tiene una voz tan pequeña. Cuando la casa calle del todo, oiré desde dónde me llama.",
            pt: "Parar o relógio.\n"
                + "Tirar os fusíveis: os fios zumbem.\n"
                + "Dispensar a governanta: ela canta.\n"
                + "Pedir ao Edmund que respire mais baixo.\n\n"
                + "A Linnet tem uma voz tão pequena. Quando a casa se calar de vez, vou ouvir de que lado ela chama.");

        // The word for the warden returns in the body of note 5 and the title of note 8, and stays
        // the same within a language, such as guarda in Spanish. It is what tells the reader that
        // one man wrote all three.
        Add(5104,
            en: "The warden's log",
            zh: "守潮人的日志",
            ru: "Журнал смотрителя",
            es: "Diario del guarda",
            pt: "Diário do guarda");
        // The hours fit together: fog comes at five, high water at seven, and the rope is pulled
        // for two hours, which is the time between them. Move one and the others need moving too.
        // The log holds back why the bell made no sound and says only that the warden knew; the
        // bill of sale in note 5 points to the reason, so a hint added here would give it away
        // early.
        Add(5204,
            en: "14 October. Wind none. Fog at five, very thick. High water at seven.\n\n"
                + "Linnet out on the flats for cockles. She knows to stand still and walk towards the bell. Maren ran down and "
                + "hauled on the rope for two hours, and it made no sound at all.\n\n"
                + "I stood behind her with the lamp. I did not tell her why.",
            zh: "十月十四日。无风。五点起雾，极浓。七点满潮。\n\n琳妮特在滩上捡蛤蜊。她知道该先站住，再朝钟声走。玛伦跑下去拉钟绳，拉了两个钟头，钟一声也没响。\n\n我提着灯站在她身后。我没有告诉她原因。",
            ru: "14 октября. Штиль. В пять туман, очень густой. Полная вода в семь.\n\n"
                + "Линнет на отмели, собирает ракушки. Она знает: надо замереть, а потом идти на колокол. Марен сбежала вниз и два "
                + "часа тянула верёвку. Ни звука.\n\n"
                + "Я стоял у неё за спиной с лампой. Я не сказал ей почему.",
            es: "14 de octubre. Sin viento. Niebla a las cinco, muy espesa. Pleamar a las siete.\n\n"
                + "Linnet, en el bajío, cogiendo berberechos. Sabe que debe pararse y caminar hacia la campana. Maren bajó "
                + "corriendo y tiró de la cuerda dos horas, y no sonó.\n\n"
                + "Yo estaba detrás con el farol. No le dije por qué.",
            pt: "14 de outubro. Sem vento. Nevoeiro às cinco, muito denso. Maré cheia às sete.\n\n"
                + "Linnet no baixio, catando berbigões. Ela sabe que deve parar e andar na direção do sino. Maren desceu correndo "
                + "e puxou a corda por duas horas, e não saiu som nenhum.\n\n"
                + "Fiquei atrás dela com o lampião. Não lhe disse por quê.");

        Add(5105,
            en: "A bill of sale",
            zh: "一张卖据",
            ru: "Расписка",
            es: "Un recibo de venta",
            pt: "Um recibo de venda");
        // Dated 2 October, twelve days before the log's 14 October, so the gear is already gone
        // when the bell is needed. The closing line about November is proved wrong by the fog in
        // the log, and that works only while the log's date falls before November. The weight
        // stays nineteen pounds in all five languages, and "pounds' weight" keeps it from being
        // read as a price.
        Add(5205,
            en: "Received of E. Tarrow, tide-warden: one bronze gear, nineteen pounds' weight, no questions. This settles what "
                + "he lost at cards.\n"
                + "2 October.\n\n"
                + "On the back, in the warden's hand:\n"
                + "Only until pay day. There is never fog before November.",
            zh: "今收到守潮人 E. 塔罗交来青铜齿轮一只，重十九磅，不问来路。牌桌欠款就此两清。\n十月二日。\n\n背面是守潮人的笔迹：\n只到发薪日为止。十一月以前从不起雾。",
            ru: "Получено от Э. Тэрроу, смотрителя приливов: одна бронзовая шестерня весом девятнадцать фунтов, без вопросов. "
                + "Карточный долг погашен.\n"
                + "2 октября.\n\n"
                + "На обороте рукой смотрителя:\n"
                + "Только до жалованья. До ноября туманов не бывает.",
            es: "Recibido de E. Tarrow, guarda de mareas: un engranaje de bronce de diecinueve libras, sin preguntas. Queda "
                + "saldado lo que perdió a las cartas.\n"
                + "2 de octubre.\n\n"
                + "Al dorso, con letra del guarda:\n"
                + "Solo hasta el día de paga. Nunca hay niebla antes de noviembre.",
            pt: "Recebido de E. Tarrow, guarda das marés: uma engrenagem de bronze de dezenove libras, sem perguntas. Fica "
                + "quitado o que perdeu nas cartas.\n"
                + "2 de outubro.\n\n"
                + "No verso, com a letra do guarda:\n"
                + "Só até o dia do pagamento. Nunca há nevoeiro antes de novembro.");

        Add(5106,
            en: "The constable's report",
            zh: "警员的报告",
            ru: "Рапорт констебля",
            es: "Informe del alguacil",
            pt: "Relatório do policial");
        // Teaches through the story that bullets do not stop her: the holes are in the wall behind
        // her, and two shots at four paces make a plain miss unlikely. Keep the count, the
        // distance and the place of the holes together when editing, as the hint needs all three.
        // Spanish says una niña, which tells the reader that the child is a girl where English
        // says only "a child".
        Add(5206,
            en: "Attended the customs house on a complaint of lights. Met a woman in the hall and told her to stand. Fired twice "
                + "at four paces. The holes are in the wall behind her.\n\n"
                + "She asked me whether I had heard a child.\n\n"
                + "I leave the pistol here. I am leaving the force as well.",
            zh: "接报海关楼夜有灯光，前往查看。在大厅遇见一名女子，令其站住。于四步之外开了两枪。弹孔都在她身后的墙上。\n\n她问我有没有听见一个孩子的声音。\n\n手枪我留在这里。这份差事我也不干了。",
            ru: "Прибыл в таможню по жалобе на огни в окнах. Встретил в холле женщину, велел стоять. Выстрелил дважды с четырёх "
                + "шагов. Дыры в стене у неё за спиной.\n\n"
                + "Она спросила, не слышал ли я ребёнка.\n\n"
                + "Пистолет оставляю здесь. Службу тоже оставляю.",
            es: "Acudí a la aduana por una queja de luces. Encontré a una mujer en el vestíbulo y le di el alto. Disparé dos "
                + "veces a cuatro pasos. Los agujeros están en la pared, detrás de ella.\n\n"
                + "Me preguntó si había oído a una niña.\n\n"
                + "Dejo aquí la pistola. Dejo también el cuerpo.",
            pt: "Fui à alfândega por queixa de luzes. Encontrei uma mulher no saguão e mandei parar. Atirei duas vezes a quatro "
                + "passos. Os buracos estão na parede, atrás dela.\n\n"
                + "Ela me perguntou se eu tinha ouvido uma criança.\n\n"
                + "Deixo aqui a pistola. Deixo também a farda.");

        Add(5107,
            en: "List of seized goods",
            zh: "查扣物品清单",
            ru: "Опись изъятого",
            es: "Lista de decomisos",
            pt: "Lista de apreensões");
        // Dated 15 October, the day after the fog, which is what makes the gear one day late in
        // note 8. The hint about the lock is a count: two of three wires are alarms, which leaves
        // one that is not. The later entry adds that the taser works only for a short time and
        // that she holds the storeroom key. A change to the wires, the taser or the key's place
        // would make these words mislead the player.
        Add(5207,
            en: "Taken from the smugglers in the underpass, 15 October: brandy, tobacco, one bronze gear. Locked in the trunk. "
                + "Its lock is wired to the bell chamber, and two of the three wires are alarms.\n\n"
                + "Added later: The taser scatters her, though not for long. She has taken the storeroom key and will not put it "
                + "down.",
            zh: "十月十五日于暗道中自走私者处查获：白兰地、烟草、青铜齿轮一只。已锁入箱中。箱锁的电线通往钟机房，三根线里有两根连着警报。\n\n后来补记：电击枪能把她打散，但撑不了多久。她拿走了储藏室的钥匙，怎么也不肯放下。",
            ru: "Изъято у контрабандистов в подземном ходе 15 октября: бренди, табак, одна бронзовая шестерня. Заперто в "
                + "сундуке. Провода от замка идут к механизму колокола; два из трёх включают сирену.\n\n"
                + "Приписка: шокер её развеивает, но ненадолго. Она забрала ключ от кладовой и не выпускает из рук.",
            es: "Decomisado a los contrabandistas en el pasadizo, 15 de octubre: brandy, tabaco, un engranaje de bronce. "
                + "Guardado en el baúl. Su cerradura va cableada a la sala de la campana, y dos de los tres cables son alarmas.\n\n"
                + "Añadido después: el táser la deshace, aunque no por mucho. Se ha llevado la llave del almacén y no la suelta.",
            pt: "Apreendido dos contrabandistas na passagem, 15 de outubro: conhaque, tabaco, uma engrenagem de bronze. Trancado "
                + "no baú. A fechadura está ligada à sala do sino, e dois dos três fios são alarmes.\n\n"
                + "Acrescentado depois: o taser a desfaz, mas não por muito tempo. Ela pegou a chave do depósito e não a larga.");

        // The Russian title says only "the last page", while the other four name the warden. In
        // Russian the initials at the foot of the body are what show whose page it is.
        Add(5108,
            en: "The warden's last page",
            zh: "守潮人的最后一页",
            ru: "Последняя страница",
            es: "La última página del guarda",
            pt: "A última página do guarda");
        // "One day too late" is the step from 14 October in the log to 15 October in the list of
        // seized goods. The body also gives the order of the ending: the gear goes back, the
        // weights fall for some minutes and lift the gate as they go, and the bell comes last, so
        // the reader is told not to wait for it. Russian uses her name where the others say "she",
        // because the gear is a feminine noun there and the pronoun could be taken for it.
        Add(5208,
            en: "They found the gear one day too late. It was under my own floor the whole night.\n\n"
                + "I have not the courage to put it back, for she would hear it and know. You do it. The weights take some minutes "
                + "to fall, and they lift the underpass gate as they go. Do not wait for the bell. She will not understand until "
                + "it rings.\n\n"
                + "E. T.",
            zh: "他们找到齿轮时，晚了一天。那一整夜，它就在我自己脚下。\n\n我没有勇气把它装回去，因为她一听就会明白。你来吧。钟锤要几分钟才落到底，下落时会带起暗道的闸门。别等钟响。钟响之前，她是不会明白的。\n\nE. T.",
            ru: "Шестерню нашли на день позже, чем было нужно. Всю ту ночь она лежала у меня под полом.\n\n"
                + "Мне не хватает духу вернуть её: Марен услышит и всё поймёт. Сделайте это вы. Гири опускаются несколько минут и "
                + "поднимают решётку подземного хода. Не ждите колокола. Пока он не зазвонит, она не поймёт.\n\n"
                + "Э. Т.",
            es: "Encontraron el engranaje un día tarde. Estuvo bajo mi propio suelo toda la noche.\n\n"
                + "No tengo valor para devolverlo: ella lo oiría y lo sabría. Hazlo tú. Las pesas tardan unos minutos en bajar, y "
                + "al hacerlo abren la reja del pasadizo. No esperes a la campana. Ella no lo entenderá hasta que suene.\n\n"
                + "E. T.",
            pt: "Acharam a engrenagem com um dia de atraso. Esteve debaixo do meu próprio assoalho a noite toda.\n\n"
                + "Não tenho coragem de devolvê-la: ela ouviria e saberia. Faça você. Os pesos levam uns minutos para descer e, ao "
                + "descer, abrem a grade da passagem. Não espere pelo sino. Ela só vai entender quando ele tocar.\n\n"
                + "E. T.");
    }
}
