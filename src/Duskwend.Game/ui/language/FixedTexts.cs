namespace Duskwend.Game;

/// <summary>The few words that are not in the language table, most of them because they stand in for what it lacks.</summary>
public static class FixedTexts
{
    public static LangData Missing { get; } = new("文本丢失了", "Text missing", "Нет текста", "Falta el texto", "Texto em falta");

    public static LangData PropName { get; } = new("道具名称", "Item", "Предмет", "Objeto", "Objeto");

    public static LangData PropDescription { get; } = new("道具描述", "No description", "Нет описания", "Sin descripción", "Sem descrição");

    public static LangData UnlockDescription { get; } =
        new("解锁描述", "Something is needed", "Чего-то не хватает", "Falta algo", "Falta algo");

    public static LangData Unusable { get; } =
        new("无法使用", "Cannot be used", "Нельзя использовать", "No se puede usar", "Não pode ser usado");

    public static LangData Message { get; } = new("信息提示", "Message", "Сообщение", "Mensaje", "Mensagem");

    public static LangData TestPush { get; } = new("测试push", "Test push", "Тест push", "Probar push", "Testar push");
}
