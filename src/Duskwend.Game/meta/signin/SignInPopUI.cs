namespace Duskwend.Game;

/// <summary>The pop-up that shows the five days of the calendar and gives today's reward.</summary>
public sealed class SignInPopUI : UIViewBase
{
    public SignInGood[] signInGoods = [];
    public UIBtnBase cancelBtn = null!;

    private List<SignInItem> signInItem = [];

    /// <summary>Today's cell, counted from 1.</summary>
    public int day { get; private set; }

    public override void OnChildStart()
    {
        signInItem = SignSystem.Instance.GetItems();
        cancelBtn.AddListener(OnClickCancel);
    }

    /// <summary>The argument, if any, is the number of days of the cycle already taken.</summary>
    public override void Refresh(params object?[] args)
    {
        var next = args is [int taken, ..] ? taken + 1 : 1;
        day = next == 0 ? SignSystem.Days : next;
        for (var i = 0; i < signInGoods.Length; i++)
        {
            signInGoods[i].id = i + 1;
            signInGoods[i].Refresh(signInItem[i], SetData, day);
        }
    }

    public void SetData()
    {
        SignSystem.Instance.SetSignInTimeAndID(Time.Now, day);
        CloseSelf();
    }

    public void OnClickCancel() => CloseSelf();
}
