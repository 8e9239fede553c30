/// <summary>The keys of a manager's event bus.</summary>
public enum ManagerEvents
{
    InitGameData = 0,
    InitCurrentLevel = 1,
    GameStatus_Start = 2,
    GameStatus_GameOver = 3,
    GameStatus_Restart = 4,
    BtnClick_Play = 5,
    BtnClick_Continue = 6,
    BtnClick_Retry = 7,
    Level_Completed = 8,
}
