global using Content;
