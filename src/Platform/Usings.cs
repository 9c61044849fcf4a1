global using Platform;
