/*
 * Registers the texts for choosing between three play modes, normal, practice and ghost, in five
 * languages. Write gives Add a name and a tip for each mode, the labels around the choice, and the
 * messages for when the modes are closed or no video is ready. A tip lies 3 above the name of its
 * mode, so Practice at 4002 goes with PracticeTip at 4005, and a mode put between them would break
 * that step.
 */
namespace Duskwend.Content;

public sealed class PlayModeTexts : TextTable
{
    public const int Title = 4000;
    /// <summary>
    /// This is the mode, not the difficulty, which MenuTexts keeps at 1204. The two read alike
    /// except in Russian, Обычный here and Нормально there, so one cannot stand in for the other.
    /// </summary>
    public const int Normal = 4001;
    public const int Practice = 4002;
    public const int Ghost = 4003;
    public const int NormalTip = 4004;
    public const int PracticeTip = 4005;
    public const int GhostTip = 4006;
    public const int Watch = 4007;
    public const int Confirm = 4008;
    public const int NoVideo = 4009;
    public const int AfterTheLesson = 4010;
    public const int OnHarderNights = 4011;

    protected override void Write()
    {
        // {0} is the hours and {1} the minutes left over, in that order in each language: 90
        // minutes would be 1 and 30, giving "1 h 30 min left".
        Add(135,
            en: "{0} h {1} min left",
            zh: "剩余 {0} 小时 {1} 分钟",
            ru: "Осталось {0} ч {1} мин",
            es: "Quedan {0} h {1} min",
            pt: "Restam {0} h {1} min");
        Add(AfterTheLesson,
            en: "The play modes open once the lesson is over.",
            zh: "教学结束后才能选择游戏模式。",
            ru: "Режимы игры откроются, когда закончится обучение.",
            es: "Los modos de juego se abren al terminar la lección.",
            pt: "Os modos de jogo se abrem quando a lição terminar.");
        // Refers to two difficulties by name, so renaming 1204 or 1205 in MenuTexts means changing
        // this text as well.
        Add(OnHarderNights,
            en: "Play modes are for Normal and Hard nights.",
            zh: "游戏模式只在普通和困难难度下开放。",
            ru: "Режимы игры есть только на обычной и трудной сложности.",
            es: "Los modos de juego son para las noches Normal y Difícil.",
            pt: "Os modos de jogo são para as noites Normal e Difícil.");
        Add(Title, en: "Play mode", zh: "游戏模式", ru: "Режим игры", es: "Modo de juego", pt: "Modo de jogo");
        Add(Normal, en: "Normal", zh: "普通", ru: "Обычный", es: "Normal", pt: "Normal");
        Add(Practice, en: "Practice", zh: "练习", ru: "Тренировка", es: "Práctica", pt: "Treino");
        Add(Ghost, en: "Ghost", zh: "幽灵", ru: "Призрак", es: "Fantasma", pt: "Fantasma");
        Add(NormalTip,
            en: "She walks the house, watching and listening. Keep your distance, and know where you can hide.",
            zh: "她在宅子里徘徊，看着，听着。与她保持距离，记住哪里可以藏身。",
            ru: "Она бродит по дому, смотрит и слушает. Держитесь подальше и помните, где можно спрятаться.",
            es: "Ella recorre la casa, mirando y escuchando. Mantén la distancia y recuerda dónde esconderte.",
            pt: "Ela percorre a casa, olhando e escutando. Mantenha distância e lembre onde pode se esconder.");
        // The five minutes are spelled out in words here and in GhostTip, so a new duration takes
        // ten edits, two tips in five languages.
        Add(PracticeTip,
            en: "For five minutes she is gone. Learn the rooms and work at the puzzles in peace.",
            zh: "她会消失五分钟。你可以安心熟悉房间、破解谜题。",
            ru: "На пять минут она исчезнет. Изучайте комнаты и спокойно решайте загадки.",
            es: "Durante cinco minutos ella desaparece. Conoce las habitaciones y resuelve los enigmas en paz.",
            pt: "Por cinco minutos ela desaparece. Conheça os cômodos e resolva os enigmas em paz.");
        // The last sentence sets the limit of the mode: only footsteps go unheard, so a thrown
        // object can still bring her.
        Add(GhostTip,
            en: "For five minutes she cannot see you, hear your steps or harm you. Other noises still draw her.",
            zh: "五分钟内，她看不见你，听不到你的脚步，也伤不了你。其他声响仍会把她引来。",
            ru: "Пять минут она не видит вас, не слышит шагов и не может навредить. Другой шум всё же её привлечёт.",
            es: "Durante cinco minutos no puede verte, oír tus pasos ni hacerte daño. Otros ruidos aún la atraen.",
            pt: "Por cinco minutos ela não pode ver você, ouvir seus passos nem feri-lo. Outros ruídos ainda a atraem.");
        Add(Watch, en: "Watch a video", zh: "观看视频", ru: "Посмотреть видео", es: "Ver un vídeo", pt: "Ver um vídeo");
        Add(Confirm, en: "Play", zh: "继续游戏", ru: "Играть", es: "Jugar", pt: "Jogar");
        Add(NoVideo,
            en: "No video is ready. Try again in a moment.",
            zh: "暂时没有可播放的视频，请稍后再试。",
            ru: "Видео пока нет. Попробуйте чуть позже.",
            es: "No hay ningún vídeo disponible. Inténtalo en un momento.",
            pt: "Nenhum vídeo disponível. Tente novamente em instantes.");
    }
}
