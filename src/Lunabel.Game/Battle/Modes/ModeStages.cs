namespace Lunabel.Game.Battle.Modes;

/// <summary>A mode's ladder: the stage chosen, from the first to the best one open, and how a won run moves them.</summary>
public sealed record ModeStages(IntKey Chosen, IntKey Best)
{
    /// <summary>Stages that a win at the best stage opens while ten at a time is on.</summary>
    public const int TenAtOnce = 10;

    public int Selected => Data[Chosen];

    public int Top => Data[Best];

    public bool OnBest => Selected == Top;

    public void Down()
    {
        if (Selected >= 2)
            Data.Plus(Chosen, -1);
    }

    public void Up()
    {
        if (Selected < Top)
            Data.Plus(Chosen, 1);
    }

    /// <summary>A won run at the best stage opens the next one, or ten, and moves the choice with them.</summary>
    public void Open(bool tenAtOnce)
    {
        int stages = tenAtOnce ? TenAtOnce : 1;
        Data.Plus(Best, stages);
        Data.Plus(Chosen, stages);
        if (tenAtOnce)
            Toast(T("PopUI/컨텐츠_최대스테이지X10완료"));
    }

    /// <summary>Brings a choice that stepped back from the first stage to it again, as there is none below it.</summary>
    public void KeepFirst()
    {
        if (Selected < 1)
            Data.Change(Chosen, 1);
    }

    /// <summary>
    /// Chooses the stage of a retry, which there always is: a run just won at the best stage has opened the next one, so the
    /// choice steps back to it.
    /// </summary>
    public bool ToRetry(bool won)
    {
        if (won && OnBest)
            Data.Plus(Chosen, -1);
        return true;
    }

    /// <summary>Chooses the stage after the one just played; false where it was the best and not won.</summary>
    public bool ToNext(bool won)
    {
        if (!OnBest)
        {
            Data.Plus(Chosen, 1);
            return true;
        }

        if (won)
            return true;

        Toast(T("ContentsUI/컨텐츠_최대스테이지안내"));
        return false;
    }
}
