global using Platform;
global using Platform.Animation;
