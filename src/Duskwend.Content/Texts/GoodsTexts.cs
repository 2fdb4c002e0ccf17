/*
 * Fills a table with the texts for goods, bag, shop, visitors' book, wheel and dogs, in five
 * languages. Write does it in one pass, group by group, through the inherited Add. Some numbers
 * have constants, others are plain literals, and one comes from PurchaseItemUI. Several literals
 * stand in runs that have to stay unbroken, above all the dogs' names, whose numbers PetRows works
 * out for itself. Texts with braces are format patterns, and their placeholders have to survive
 * translation.
 */
namespace Duskwend.Content;

/// <summary>The goods, the bag, the shop, the calendar, the wheel and the pets.</summary>
public sealed class GoodsTexts : TextTable
{
    /// <summary>
    /// Only some of the numbers have names. To find where a text such as 2561 or 169 is used,
    /// search for the number itself, or for a sum that leads to it.
    /// </summary>
    public const int DogFood = 2560;
    public const int Bag = 2550;
    /// <summary>
    /// Not the same text as Use in HudTexts, which is 3008. English, Spanish and Portuguese agree,
    /// but Chinese and Russian say “use” here and “interact” or “action” there, so the two can't be
    /// merged.
    /// </summary>
    public const int Use = 107;
    public const int NoneLeft = 2551;
    public const int Shop = 2552;
    public const int HotTab = 2553;
    public const int GoodsTab = 2554;
    public const int WatchVideo = 2556;
    public const int NoServerTime = 101;
    public const int HotHint = 2557;
    public const int PetsHint = 2572;
    public const int SignIn = 2573;
    public const int SignInStory = 2574;
    public const int Wheel = 2575;
    public const int WheelStory = 2576;
    public const int Spin = 2577;
    public const int TicketForVideo = 2578;
    public const int Pets = 2579;
    public const int PetsStory = 2584;
    public const int TakeAlong = 2585;
    public const int ComesAlong = 2586;

    protected override void Write()
    {
        // The goods stand in threes: name, description, unit. Dog food has 2560 to 2562, the
        // raffle ticket 2563 to 2565 and the warden's token 2566 to 2568. Counting goods from
        // zero, a name is at 2560 + 3 × place, so the token, at place 2, comes to 2566.
        Add(DogFood, en: "Dog food", zh: "狗粮", ru: "Собачий корм", es: "Comida para perros", pt: "Ração");
        // Describes the same bargain as texts 118 and 120 in HudTexts: a tin for the dog, and the
        // dog leads the way. A change to that rule has to reach both tables.
        Add(2561,
            en: "A tin of meat that no dog can resist. Ask for a clue in the house and open one for your dog: it will lead you "
                + "to the next thing you need.",
            zh: "一罐没有哪只狗能抗拒的肉。在宅子里查看线索时给狗开一罐，它就会带你找到下一件要紧的东西。",
            ru: "Банка мяса, перед которой не устоит ни одна собака. Попросите в доме подсказку и откройте банку для собаки: "
                + "она приведёт вас к следующей нужной вещи.",
            es: "Una lata de carne que ningún perro resiste. Pide una pista en la casa y ábresela a tu perro: te llevará a lo "
                + "próximo que necesitas.",
            pt: "Uma lata de carne a que nenhum cão resiste. Peça uma pista na casa e abra uma para o seu cão: ele leva você à "
                + "próxima coisa de que precisa.");
        // The unit is a word of its own in each language. Russian uses the abbreviation шт., which
        // stays the same after any number, where a full noun would change its ending.
        Add(2562, en: "tins", zh: "罐", ru: "шт.", es: "latas", pt: "latas");
        Add(2563, en: "Raffle ticket", zh: "抽奖券", ru: "Лотерейный билет", es: "Boleto de rifa", pt: "Bilhete de rifa");
        Add(2564,
            en: "Left over from the last harbour fair. One ticket is good for one turn of the wheel.",
            zh: "上一届港口集市剩下的。一张可转一次转盘。",
            ru: "Остался с последней портовой ярмарки. Один билет — один поворот колеса.",
            es: "Sobró de la última feria del puerto. Cada boleto vale un giro de la ruleta.",
            pt: "Sobrou da última feira do porto. Cada bilhete vale um giro da roleta.");
        Add(2565, en: "pcs", zh: "张", ru: "шт.", es: "uds.", pt: "un.");
        Add(2566, en: "Warden's token", zh: "守潮人的护符", ru: "Жетон смотрителя", es: "Ficha del guarda", pt: "Ficha do guarda");
        Add(2567,
            en: "A numbered token, worn for luck.",
            zh: "刻有编号的幸运护符。",
            ru: "Номерной жетон на удачу.",
            es: "Una ficha numerada que da suerte.",
            pt: "Uma ficha numerada que dá sorte.");
        Add(2568, en: "pcs", zh: "枚", ru: "шт.", es: "uds.", pt: "un.");
        // The token is a charm, not a key. Its word differs from that of the badge in DrawingTexts
        // in all five languages, so that the two are not taken for one another.
        Add(133,
            en: "Every tide-warden wore one on the flats, and no two have the same number. It opens no door. "
                + "It is only luck, and it is yours.",
            zh: "每位守潮人下滩时都戴着一枚，编号各不相同。它打不开任何门，只是一份运气，现在归你了。",
            ru: "Каждый смотритель носил такой на отмелях, и двух одинаковых номеров нет. Дверей он не открывает. "
                + "Это просто удача, и она ваша.",
            es: "Cada guarda de mareas llevaba una, y no hay dos con el mismo número. No abre ninguna puerta. Solo es suerte, y es tuya.",
            pt: "Todo guarda das marés usava uma, e não há duas com o mesmo número. Não abre porta alguma. É só sorte, e é sua.");
        // Tells of the token as a prize still to be won, while 133 speaks to someone who already
        // holds it. That is why the token has two long texts besides its short description.
        Add(176,
            en: "Every tide-warden wore one for luck. The last of them is the wheel's rarest prize.",
            zh: "每位守潮人都戴着一枚以求好运。最后一枚是转盘上最稀有的奖品。",
            ru: "Каждый смотритель носил такой на удачу. Последний из них — самый редкий приз колеса.",
            es: "Cada guarda de mareas llevaba una para tener suerte. La última es el premio más raro de la ruleta.",
            pt: "Todo guarda das marés usava uma para dar sorte. A última é o prêmio mais raro da roleta.");
        // Takes two values, in the same order in all five languages. A caller that fills in just
        // one would make string.Format throw.
        Add(169, en: "Received: {0} {1}", zh: "获得：{0} {1}", ru: "Получено: {0} {1}", es: "Recibido: {0} {1}", pt: "Recebido: {0} {1}");

        Add(Bag, en: "Bag", zh: "行囊", ru: "Сумка", es: "Bolsa", pt: "Bolsa");
        Add(Use, en: "Use", zh: "使用", ru: "Использовать", es: "Usar", pt: "Usar");
        Add(NoneLeft, en: "None left", zh: "已用完", ru: "Закончились", es: "No quedan", pt: "Acabou");
        Add(134, en: "You have {0}", zh: "拥有：{0}", ru: "У вас: {0}", es: "Tienes {0}", pt: "Você tem {0}");
        Add(136, en: "No. {0}", zh: "编号 {0}", ru: "№ {0}", es: "N.º {0}", pt: "N.º {0}");
        // The arguments are year, month, day, hour and minute, in that order; each language
        // arranges them in its own way. Month 3 shows as 03 in English and Russian but as 3 in the
        // others, while minute 5 is 05 everywhere. The :00 pads numbers only, so the values must
        // not be passed as strings. Russian, Spanish and Portuguese inflect “found” to suit their
        // word for the token, which ties the text to that item.
        Add(138,
            en: "Found {0}-{1:00}-{2:00}, {3:00}:{4:00}",
            zh: "获得于 {0}年{1}月{2}日 {3:00}:{4:00}",
            ru: "Найден {2:00}.{1:00}.{0}, {3:00}:{4:00}",
            es: "Hallada el {2}/{1}/{0}, {3:00}:{4:00}",
            pt: "Achada em {2}/{1}/{0}, {3:00}:{4:00}");
        Add(139, en: "To the wheel", zh: "去抽奖", ru: "К колесу", es: "A la ruleta", pt: "Ir à roleta");

        Add(Shop, en: "Pantry", zh: "储藏间", ru: "Кладовая", es: "Despensa", pt: "Despensa");
        Add(HotTab, en: "Today", zh: "今日", ru: "Сегодня", es: "Hoy", pt: "Hoje");
        Add(GoodsTab, en: "All goods", zh: "全部物品", ru: "Все припасы", es: "Todo", pt: "Tudo");
        // The number belongs to PurchaseItemUI, and this table only supplies the words for it. If
        // it changes there, the text moves along once this assembly is rebuilt, but it must not
        // land on a number used here.
        Add(PurchaseItemUI.TakeText, en: "Take", zh: "拿取", ru: "Взять", es: "Tomar", pt: "Pegar");
        Add(WatchVideo, en: "Watch a video", zh: "观看视频", ru: "Смотреть видео", es: "Ver un vídeo", pt: "Ver um vídeo");
        Add(NoServerTime,
            en: "Waiting for the time",
            zh: "正在获取时间",
            ru: "Ждём точное время",
            es: "Esperando la hora",
            pt: "Aguardando a hora");
        Add(123, en: "The day's tickets", zh: "每日抽奖券", ru: "Билеты на сегодня", es: "Boletos del día", pt: "Bilhetes do dia");
        // States two rules in words: nothing costs money, and tickets come once a day. Text 177
        // repeats the second, so both need a change if the supply does.
        Add(HotHint,
            en: "Nothing here has a price. Fresh tickets come once a day; spend them at the wheel to win food for your dog.",
            zh: "这里的东西都不要钱。抽奖券每天一份，拿去抽奖，就能给你的狗赢来狗粮。",
            ru: "Здесь всё даром. Билеты появляются раз в день, а на колесе за них можно выиграть корм для собаки.",
            es: "Aquí nada tiene precio. Los boletos llegan una vez al día; úsalos en la ruleta y gana comida para tu perro.",
            pt: "Aqui nada tem preço. Os bilhetes chegam uma vez por dia; use-os na roleta e ganhe ração para o seu cão.");
        // Names the section by its label, so the word has to match the text of Pets in each
        // language: Dogs, 伙伴, Собаки, Perros, Cães.
        Add(PetsHint,
            en: "Dogs still looking for a home wait here. Win them over under Dogs, on the title screen.",
            zh: "还没有家的狗在这里等你。可在主菜单的“伙伴”中赢得它们。",
            ru: "Здесь ждут собаки, у которых ещё нет дома. Приручить их можно в разделе «Собаки».",
            es: "Aquí esperan los perros sin hogar. Gánatelos en Perros, en el menú principal.",
            pt: "Aqui esperam os cães sem lar. Conquiste-os em Cães, no menu principal.");

        Add(SignIn, en: "The visitors' book", zh: "访客簿", ru: "Книга посетителей", es: "El libro de visitas", pt: "O livro de visitas");
        Add(SignInStory,
            en: "Sign once a day, and the house leaves something out for you.",
            zh: "每天签一次名，宅子就会给你留点东西。",
            ru: "Расписывайтесь раз в день, и дом что-нибудь для вас оставит.",
            es: "Firma una vez al día y la casa te dejará algo.",
            pt: "Assine uma vez por dia e a casa deixa algo para você.");
        // The five days fill 171 to 175 without a gap. 176 is taken by the token's prize text, so
        // a sixth day can't simply follow on.
        Add(171, en: "Day 1", zh: "第一天", ru: "День 1", es: "Día 1", pt: "Dia 1");
        Add(172, en: "Day 2", zh: "第二天", ru: "День 2", es: "Día 2", pt: "Dia 2");
        Add(173, en: "Day 3", zh: "第三天", ru: "День 3", es: "Día 3", pt: "Dia 3");
        Add(174, en: "Day 4", zh: "第四天", ru: "День 4", es: "Día 4", pt: "Dia 4");
        Add(175, en: "Day 5", zh: "第五天", ru: "День 5", es: "Día 5", pt: "Dia 5");
        Add(165, en: "Collect", zh: "领取", ru: "Забрать", es: "Recoger", pt: "Receber");
        Add(166, en: "Collected", zh: "已领取", ru: "Получено", es: "Recogido", pt: "Recebido");
        Add(154,
            en: "Left out for you today: x{0}",
            zh: "今天留给你的：x{0}",
            ru: "Сегодня для вас оставлено: x{0}",
            es: "Hoy te han dejado: x{0}",
            pt: "Hoje deixaram para você: x{0}");

        Add(Wheel, en: "Wheel", zh: "转盘", ru: "Колесо", es: "Ruleta", pt: "Roleta");
        // The price of one ticket a turn is also given in the ticket's description, 2564. No
        // number is filled in, so a new price means rewriting both in five languages.
        Add(WheelStory,
            en: "One ticket, one turn. Every field wins, and one hides the last warden's token.",
            zh: "一张券转一次。格格有奖，其中一格藏着最后一位守潮人的护符。",
            ru: "Один билет — один поворот. Выигрывает каждое поле, а на одном лежит жетон смотрителя.",
            es: "Un boleto, un giro. Todas las casillas tienen premio, y una guarda la ficha del último guarda.",
            pt: "Um bilhete, um giro. Todas as casas dão prêmio, e uma guarda a ficha do último guarda.");
        Add(Spin, en: "Spin", zh: "转动", ru: "Крутить", es: "Girar", pt: "Girar");
        Add(TicketForVideo,
            en: "A ticket for a video",
            zh: "看视频得券",
            ru: "Билет за видео",
            es: "Boleto por un vídeo",
            pt: "Bilhete por um vídeo");
        // Sends the player to the pantry, which is the label given to Shop. Renaming the shop
        // therefore means changing this text as well.
        Add(177,
            en: "You have no tickets. A video earns one, and the pantry has more each day.",
            zh: "没有抽奖券了。看一段视频可得一张，储藏间每天也有。",
            ru: "Билетов нет. Один дают за видео, а в кладовой каждый день есть ещё.",
            es: "No tienes boletos. Un vídeo te da uno, y cada día hay más en la despensa.",
            pt: "Você não tem bilhetes. Um vídeo vale um, e todo dia há mais na despensa.");

        Add(Pets, en: "Dogs", zh: "伙伴", ru: "Собаки", es: "Perros", pt: "Cães");
        // Takes the number of videos. English, Spanish and Portuguese use a fixed plural, which
        // suits the 3 and 5 that PetRows sets; Russian puts the number last and so avoids a case
        // ending.
        Add(2580,
            en: "Won over by {0} videos",
            zh: "获得方式:看广告{0}次",
            ru: "Нужно видео: {0}",
            es: "Se gana con {0} vídeos",
            pt: "Conquiste com {0} vídeos");
        // PetRows finds a dog's name at 2581 + id - 1, so dog 1 has 2581, dog 2 has 2582 and dog 3
        // has 2583. The shop items of dogs 2 and 3 use the same numbers for their descriptions.
        // The order here has to follow the ids there. A fourth dog would come to 2584, which
        // PetsStory already holds. The names are chosen anew for each language, not transcribed.
        Add(2581, en: "Barley, the Labrador", zh: "拉布拉多·麦麦", ru: "Лабрадор Ячмень", es: "Trigo, el labrador", pt: "Trigo, o labrador");
        Add(2582,
            en: "Bosun, the shepherd",
            zh: "德国牧羊犬·水手长",
            ru: "Овчарка Боцман",
            es: "Grumete, el pastor alemán",
            pt: "Marujo, o pastor-alemão");
        Add(2583, en: "Amber, the retriever", zh: "金毛·琥珀", ru: "Ретривер Янтарь", es: "Ámbar, la golden", pt: "Âmbar, a golden");
        // Promises one dog at a time, a bark at danger and help for a tin of food; the last of
        // these is told in the dog food's description too.
        Add(PetsStory,
            en: "One dog comes into the house with you. It barks at danger and, for a tin of dog food, finds what you need.",
            zh: "一只狗会陪你进宅子。它遇到危险会吠叫，吃了狗粮还会帮你找东西。",
            ru: "Одна собака идёт с вами в дом. Она лает при опасности, а за банку корма найдёт нужную вещь.",
            es: "Un perro entra contigo en la casa. Ladra ante el peligro y, por una lata de comida, encuentra lo que buscas.",
            pt: "Um cão entra com você na casa. Ele late diante do perigo e, por uma lata de ração, acha o que você procura.");
        Add(TakeAlong, en: "Take along", zh: "带上它", ru: "Взять с собой", es: "Llevar contigo", pt: "Levar junto");
        Add(ComesAlong, en: "Comes with you", zh: "正在跟随", ru: "Идёт с вами", es: "Va contigo", pt: "Vai com você");
    }
}
