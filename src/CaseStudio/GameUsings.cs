global using CaseStudio.Scripted;
