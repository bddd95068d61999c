using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Title;

namespace Lunabel.Rig.Driving;

/// <summary>The steps of a player's way through the title.</summary>
public static class TitleGestures
{
    private const string NextPage = "Bubble/프롤로그_다음";

    extension(Driver driver)
    {
        /// <summary>Waits for the start button to pop in.</summary>
        public Driver AwaitStart() => driver.WaitUntil(() => driver.Buttons(StartPage.StartButton) is [{ Scale.X: > 0.2f }, ..]);

        public Driver PressStart() => driver.AwaitStart().Click(StartPage.StartButton);

        public Driver LogIn(bool asGuest = false) => driver.Click(asGuest ? "PopUI/타이틀_게스트로그인" : "PopUI/타이틀_프로필로그인").Wait(0.1);

        /// <summary>Ticks the two agreements that are required, and types a name.</summary>
        public Driver FillInNickname(string name) =>
            driver.Click("PopUI/타이틀_개인정보처리방침").Click("PopUI/타이틀_게임서비스약관").Type(driver.Find<TextField>(), name);

        /// <summary>From a first launch to the start button.</summary>
        public Driver SignUp(string name, bool asGuest = false) =>
            driver.LogIn(asGuest).FillInNickname(name).Click("PopUI/타이틀_확인").AwaitStart();

        /// <summary>Turns the prologue's pages to its end, if it is open.</summary>
        public Driver ReadPrologue()
        {
            while (driver.Buttons(NextPage).Count > 0)
                driver.Click(NextPage);
            return driver;
        }
    }
}
