/// <summary>Reminders while the game is closed. None are scheduled.</summary>
public sealed class LocalNotifications : SingletonComponent<LocalNotifications>;
