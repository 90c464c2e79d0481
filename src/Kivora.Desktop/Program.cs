using Kivora.Desktop;

return LaunchOptions.Invoke(args, DesktopApp.Run);
