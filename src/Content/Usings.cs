global using Content;
global using Content.Sounds;
global using Content.Texts;
